using Zoravel.Game.Core.Money;
using Zoravel.Game.Design;

namespace Zoravel.Testing;

/// <summary>The checkout that the tests and tools were built in.</summary>
public static class Repository
{
    private static readonly Lazy<DataHandler> Loaded = new(() => new DataHandler(new DataFolder(DataPath)));

    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string DataPath => Path.Combine(Root, "data");

    public static DataHandler Data => Loaded.Value;

    public static CurrencyConverter Money => Data.CurrencyConverter;

    /// <summary>Loads the data with one file's text changed, as in <c>DataWith("tables/levels.json", text => "[]")</c>.</summary>
    public static DataHandler DataWith(string file, Func<string, string> edit) =>
        new(new DataFolder(DataPath, (path, text) => path == file ? edit(text) : text));

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => throw new DirectoryNotFoundException("This program must run inside the repository."),
        _ when File.Exists(Path.Combine(folder.FullName, "Zoravel.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
