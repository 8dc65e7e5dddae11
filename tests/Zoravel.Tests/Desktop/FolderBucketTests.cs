/*
 * Checks a bucket that keeps its objects as files in a folder. Two buckets opened in different
 * ways must meet in the same files, and an upload that fails must leave the earlier object whole.
 * Callers rely on the difference between null, for an absent object, and an exception, for a
 * bucket or path that cannot be used.
 */
using Zoravel.Desktop;
using Zoravel.Desktop.Services;

namespace Zoravel.Tests.Desktop;

public sealed class FolderBucketTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task What_one_computer_uploads_another_finds_under_the_same_address()
    {
        // The first gets no address, only a data folder; the second gets the address of "cloud" in
        // that folder and a data folder that leads elsewhere. They meet only if a null address
        // means "cloud" in the data folder and a given address outranks the data folder.
        var (first, second) = (FolderBucket.Open(null, folder.Path), FolderBucket.Open(new Uri(folder["cloud"]), "elsewhere"));
        Assert.Null(await second.Download(await PathOf("ana@example.com")));

        await first.Upload(await PathOf("ana@example.com"), "Café");
        Assert.Equal("Café", await second.Download(await PathOf("ana@example.com")));
        // An account name with ".." in it must still give a path inside the bucket: the answer is
        // null, where a path that left the bucket would throw.
        Assert.Null(await second.Download(await PathOf("../bo@example.com")));

        await second.Delete(await PathOf("ana@example.com"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));

        static async Task<string> PathOf(string email) => $"saves/{await new HashedAccounts("zoravel").SignIn(email)}.json";
    }

    [Fact]
    public async Task A_failed_upload_leaves_the_earlier_object()
    {
        var bucket = new FolderBucket(folder.Path);
        await bucket.Upload("a.json", "earlier");
        // A folder with the temporary file's name makes the upload fail before it can replace
        // "a.json".
        Directory.CreateDirectory(folder["a.json.tmp"]);

        // Opening a folder as a file may raise IOException or UnauthorizedAccessException,
        // depending on the cause; SystemException is the base of both.
        await Assert.ThrowsAnyAsync<SystemException>(() => bucket.Upload("a.json", "later"));

        Assert.Equal("earlier", await bucket.Download("a.json"));
    }

    /// <summary>
    /// "unmounted" is never created. In "saves/../../a.json" the first ".." undoes "saves" and the
    /// second climbs out of the bucket.
    /// </summary>
    [Theory]
    [InlineData("unmounted", "saves/a.json")]
    [InlineData("", "saves/../../a.json")]
    [InlineData("", "/a.json")]
    public async Task A_missing_bucket_or_a_path_out_of_it_is_a_failure_and_not_an_absent_object(string name, string path)
    {
        var bucket = new FolderBucket(folder[name]);

        await Assert.ThrowsAsync<IOException>(() => bucket.Download(path));
        await Assert.ThrowsAsync<IOException>(() => bucket.Upload(path, "{}"));
    }

    [Fact]
    public void An_address_that_is_no_folder_stops_the_start() =>
        Assert.Throws<StartException>(() => FolderBucket.Open(new Uri("https://example.com/bucket"), folder.Path));
}
