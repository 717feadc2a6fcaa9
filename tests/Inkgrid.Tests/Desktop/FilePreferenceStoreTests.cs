/*
 * Checks that saved texts survive failed writes, queued writes and damaged files, using real files
 * in a temporary folder. The store does its file work through a Disk, which lets FailingDisk break
 * one chosen step while the rest reaches the real disk. After a failure the tests read through the
 * ordinary store on the same folder, so they see what a later start of the game would find.
 */
using Inkgrid.Desktop.Storage;

namespace Inkgrid.Tests.Desktop;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly FilePreferenceStore store;

    public FilePreferenceStoreTests() => store = new(folder.Path, new Disk());

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_key_is_one_file_with_exactly_its_text_and_the_previous_text_beside_it()
    {
        Assert.Null(store.Read("Save"));
        store.Write("Save", "a longer first text");
        Assert.Null(store.ReadPrevious("Save"));
        // The Chinese text and the Windows line ending show that the file is plain UTF-8, with no
        // byte order mark and no line ending translated.
        store.Write("Save", "成语\r\n");

        Assert.Equal("成语\r\n"u8, File.ReadAllBytes(folder["Save.json"]));
        Assert.Equal(("成语\r\n", "a longer first text"), (store.Read("Save"), store.ReadPrevious("Save")));
        // Only the current and the previous text may remain, with no temporary file beside them.
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
        Assert.Throws<ArgumentException>(() => store.Write("../Save", "text"));
    }

    [Fact]
    public void A_write_that_fails_at_any_step_leaves_a_whole_text()
    {
        var failures = 0;
        // Fails step 0, then step 1, and so on, until a write gets through. With 8 steps, runs 0
        // to 7 raise failures to 8, run 8 succeeds and leaves it there, and step 9 ends the loop.
        for (var step = 0; step == failures; step++)
        {
            // Two writes put both files back into a known state, whatever the failed run before
            // left behind.
            store.Write("Save", "older text");
            store.Write("Save", "old text");

            var disk = new FailingDisk(step);
            var error = Record.Exception(() => new FilePreferenceStore(folder.Path, disk).Write("Save", "new"));

            Assert.Equal(error is null ? "new" : "old text", store.Read("Save"));
            // The previous text depends on whether the failure came before or after that file was
            // replaced; either is whole.
            Assert.True(store.ReadPrevious("Save") is "older text" or "old text");
            Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
            if (error is not null)
            {
                Assert.Equal(StoreFault.DiskFull, Assert.IsType<StoreException>(error).Fault);
                failures++;
            }
            else
            {
                // One folder flush is due after each of the two files is put in place. Elsewhere
                // than on Linux, none is expected to report success.
                Assert.Equal(OperatingSystem.IsLinux() ? 2 : 0, disk.FolderFlushes);
            }
        }

        Assert.True(failures >= 8, "Each of the two files is created, written, flushed and put in place.");
    }

    [Fact]
    public void Writes_aside_land_in_order_and_a_write_after_them_lands_last()
    {
        var writes = Enumerable.Range(1, 20).Select(i => store.WriteAside("Save", $"text {i}")).ToList();
        store.Write("Save", "last");

        // The tasks are not awaited, so this also proves that Write returns only after the queued
        // writes are done. The previous text then shows that number 20 was the last of them.
        Assert.All(writes, write => Assert.True(write.IsCompletedSuccessfully));
        Assert.Equal(("last", "text 20"), (store.Read("Save"), store.ReadPrevious("Save")));
        Assert.False(store.IsBehind);
    }

    [Fact]
    public void A_write_aside_that_fails_says_so_and_leaves_the_text_before_it()
    {
        store.Write("Save", "old text");
        // Counting from zero, 2 lets two steps pass and fails the third.
        var failing = new FilePreferenceStore(folder.Path, new FailingDisk(2));

        // Waiting on a task wraps its exception in an AggregateException, hence the look inside it
        // below.
        var error = Assert.Throws<AggregateException>(() => failing.WriteAside("Save", "new").Wait(TestContext.Current.CancellationToken));

        Assert.IsType<StoreException>(error.InnerException);
        Assert.True(failing.IsBehind);
        Assert.Equal("old text", store.Read("Save"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    /// <summary>Either of the two files, the key's or the previous one, as when it is damaged.</summary>
    [Theory]
    [InlineData("Save.json", "good")]
    [InlineData("Save.json.previous", "soon damaged")]
    public void Setting_aside_keeps_every_byte_and_the_other_text_and_overwrites_nothing(string file, string previous)
    {
        // These bytes are not valid UTF-8, so a store that moved them by way of a string would
        // change them.
        byte[] damaged = [0xFF, 0, 0xC3, 0x28];
        Action setAside = file == "Save.json"
            ? () => store.SetAside("Save", "Save.damaged")
            : () => store.SetAsidePrevious("Save", "Save.damaged");
        store.Write("Save", "good");
        store.Write("Save", "soon damaged");
        File.WriteAllBytes(folder[file], damaged);

        setAside();
        Assert.False(File.Exists(folder[file]));
        // With the current file gone, this write has nothing to move back and "good" stays the
        // previous text. With the previous file gone, "soon damaged" moves into its place.
        store.Write("Save", "fresh");

        // The name to set aside under is now taken, so a second attempt must fail and leave the
        // first damaged copy and both texts alone.
        Assert.Throws<StoreException>(setAside);
        Assert.Equal(damaged, File.ReadAllBytes(folder["Save.damaged.json"]));
        Assert.Equal(("fresh", previous), (store.Read("Save"), store.ReadPrevious("Save")));
    }

    [Fact]
    public void What_cannot_be_read_is_reported_rather_than_taken_for_absent_and_says_why()
    {
        // File.Exists answers false for a folder, so a store that relied on it would take this
        // save for absent.
        Directory.CreateDirectory(folder["Save.json"]);
        Assert.All(
            [() => store.Read("Save"), () => store.Write("Save", "text"), () => store.SetAside("Save", "Save.damaged")],
            (Action step) => Assert.Equal(StoreFault.NotAFile, Assert.Throws<StoreException>(step).Fault));
    }

    /// <summary>
    /// Fails one step, a write after half of its bytes, as a full disk would; lets no file take another's place unflushed, and
    /// counts the flushes of the folder that come after a file is put in place.
    /// </summary>
    private sealed class FailingDisk(int stepsToGo) : Disk
    {
        /// <summary>
        /// Names of files with bytes written since their last flush; Replace refuses them as a
        /// source.
        /// </summary>
        private readonly HashSet<string> unflushed = [];
        private bool isFolderBehind;

        public int FolderFlushes { get; private set; }

        public override FileStream Create(string path)
        {
            Step();
            return base.Create(path);
        }

        public override void Write(FileStream file, byte[] bytes)
        {
            unflushed.Add(file.Name);
            base.Write(file, bytes[..(bytes.Length / 2)]);
            // Failing between the halves leaves a truncated file: of the three bytes of "new",
            // only the first is written.
            Step();
            base.Write(file, bytes[(bytes.Length / 2)..]);
        }

        public override void Flush(FileStream file)
        {
            Step();
            base.Flush(file);
            unflushed.Remove(file.Name);
        }

        public override void Replace(string source, string destination)
        {
            Step();
            Assert.DoesNotContain(source, unflushed);
            base.Replace(source, destination);
            isFolderBehind = true;
        }

        public override bool FlushFolder(string folder)
        {
            var isFlushed = base.FlushFolder(folder);
            // A flush counts only if it succeeded and a file was replaced since the last one, so
            // flushing early or twice does not raise the number.
            FolderFlushes += isFlushed && isFolderBehind ? 1 : 0;
            isFolderBehind = false;
            return isFlushed;
        }

        private void Step()
        {
            // The count goes on below zero after the failure, so only one step fails and the
            // store's cleanup can work.
            if (stepsToGo-- == 0)
            {
                // The second argument is the error code by which the store can tell a full disk
                // from other failures; it differs between Windows and the other systems.
                throw new IOException("No space left on device.", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);
            }
        }
    }
}
