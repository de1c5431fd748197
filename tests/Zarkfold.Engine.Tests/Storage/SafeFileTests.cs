/*
 * Checks that SafeFile.Replace either puts the whole new content in place or leaves the folder as
 * it was. BreakingDisk overrides the two disk steps, filling and moving, so that a chosen one
 * fails with an IOException. The last test uses the real disk and looks at the permissions as
 * well.
 */
namespace Zarkfold.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public enum Breaks { Writing, Renaming }

    private string FilePath => _folder["device-id"];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(Breaks.Writing, true)]
    [InlineData(Breaks.Writing, false)]
    [InlineData(Breaks.Renaming, true)]
    [InlineData(Breaks.Renaming, false)]
    public void A_replacement_that_fails_leaves_the_old_file_whole_and_nothing_beside_it(Breaks where, bool hasOld)
    {
        if (hasOld)
            File.WriteAllText(FilePath, "old");
        var disk = new BreakingDisk(where);
        Assert.Throws<IOException>(() => SafeFile.Replace(disk, FilePath, "new"u8.ToArray(), isPrivate: true));

        // Listing the whole folder also reveals a half-written sibling, which a look at the target
        // alone would miss.
        Assert.Equal(hasOld ? ["device-id"] : [], Directory.GetFiles(_folder.Path).Select(Path.GetFileName));
        if (hasOld)
            Assert.Equal("old", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_replacement_is_private_even_over_a_sibling_that_a_crash_left()
    {
        // On Unix, opening an existing file keeps its mode, so writing into this leftover would
        // carry its default permissions over to the result.
        File.WriteAllText(FilePath + ".new", "");
        SafeFile.Replace(FilePath, "new"u8.ToArray(), isPrivate: true);

        Assert.Equal("new", File.ReadAllText(FilePath));
        Assert.False(File.Exists(FilePath + ".new"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));
    }

    /// <summary>Runs out of room halfway through the bytes, or refuses the rename.</summary>
    private sealed class BreakingDisk(Breaks where) : Disk
    {
        /// <summary>
        /// When writing is meant to break, a move must not be reached. Assert.Throws accepts only
        /// the exact type, so the InvalidOperationException would then fail the test.
        /// </summary>
        public override void Move(string from, string to) =>
            throw (where == Breaks.Renaming ? new IOException("No space left on device") : new InvalidOperationException());

        protected override void Fill(FileStream file, byte[] bytes)
        {
            if (where == Breaks.Renaming)
            {
                base.Fill(file, bytes);
                return;
            }
            // Of the three bytes of "new", 3 / 2 = 1 is written before the failure, which leaves a
            // partial file to clean up.
            file.Write(bytes[..(bytes.Length / 2)]);
            throw new IOException("No space left on device");
        }
    }
}
