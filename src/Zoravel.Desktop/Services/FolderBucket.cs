using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Zoravel.Engine.Storage;
using Zoravel.Game.Platform;

namespace Zoravel.Desktop.Services;

/// <summary>
/// The cloud file store as a folder. The folder is never created here: when it is missing, as an unmounted drive is, that must
/// not look like an empty bucket.
/// </summary>
internal sealed class FolderBucket(string folder) : ICloudFileStore
{
    private const int LargestObjectBytes = 4 * 1024 * 1024;

    // A network drive can hang for minutes.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <param name="address">Null for a folder of the game's own, inside the data folder.</param>
    /// <exception cref="StartException">The address names no folder.</exception>
    public static FolderBucket Open(Uri? address, string dataFolder) => new(address switch
    {
        null => Directory.CreateDirectory(Path.Combine(dataFolder, "cloud")).FullName,
        { IsFile: true } => address.LocalPath,
        _ => throw new StartException(ExitCode.BadSettings, "the setting \"cloudBucketUrl\" is not a file: address"),
    });

    public Task<string?> Download(string path) => With(path, file =>
    {
        try
        {
            using var reader = File.OpenText(file);
            return reader.BaseStream.Length <= LargestObjectBytes
                ? reader.ReadToEnd()
                : throw new IOException($"{file} is too large for a save.");
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    });

    [SuppressMessage("Security", "CA5351", Justification = "The hash is a checksum for the log, and protects nothing.")]
    public Task<string> Upload(string path, string text) => With(path, file =>
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        DurableFile.Replace(file, stream => stream.Write(bytes));
        return Convert.ToHexStringLower(MD5.HashData(bytes));
    });

    public Task Delete(string path) => With(path, file =>
    {
        DurableFile.Delete(file);
        return file;
    });

    private static bool IsPlainName(string name) => name is [not '.', ..] && name.All(c => char.IsAsciiLetterOrDigit(c) || c == '.');

    private Task<T> With<T>(string path, Func<string, T> work) => Task.Run(() =>
    {
        var names = path.Split('/');
        if (!names.All(IsPlainName))
            throw new IOException("An object's path may hold only letters, digits and dots, and may not leave the bucket.");
        if (!Directory.Exists(folder))
            throw new IOException($"The bucket folder {folder} is not there.");
        return work(Path.Combine([folder, .. names]));
    }).WaitAsync(Patience);
}
