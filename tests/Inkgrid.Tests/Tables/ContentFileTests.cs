/*
 * Checks how ContentFile turns tab-separated text into rows of strings, and what a read leaves in
 * memory. The parsing tests go through Parse, which expects the columns x and y after the key, so
 * empty text, swapped columns or a row with too few or too many fields must throw
 * InvalidDataException. The paging test reads an embedded table, finds where its bytes lie and has
 * HeldPages count those of its pages that are still mapped.
 */
using Config;

namespace Inkgrid.Tests.Tables;

public class ContentFileTests
{
    [Fact]
    public void Values_keep_their_blanks_and_quotes_and_may_be_empty() =>
        Assert.Equal([["1", " \"a\" ", ""], ["2", "", "b"]], Parse("key\tx\ty\n1\t \"a\" \t\n2\t\tb\n"));

    [Theory]
    [InlineData("")]
    [InlineData("key\ty\tx\n1\ta\tb\n")]
    [InlineData("key\tx\ty\n1\ta\n")]
    [InlineData("key\tx\ty\n1\ta\tb\tc\n")]
    public void A_file_whose_columns_do_not_fit_is_refused(string text) =>
        Assert.Throws<InvalidDataException>(() => Parse(text));

    /// <summary>Else each stage table read stays counted against the game, some 400 KB, until the system runs short.</summary>
    [Fact]
    public void A_file_once_read_leaves_its_pages_to_the_system()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux says which pages a process holds.");
        _ = ContentFile.Read("stages-04.tsv", StageCell.Columns);
        using var stream = typeof(ContentFile).Assembly.GetManifestResourceStream("Content/stages-04.tsv")!;
        var (first, length) = EmbeddedFile.PagesOf(stream)!.Value;
        var pages = (int)(length / Environment.SystemPageSize);
        Assert.InRange(HeldPages(first, pages), 0, pages / 4);
    }

    /// <summary>How many of these pages the process's own page table maps, as /proc/self/pagemap tells.</summary>
    private static int HeldPages(nint first, int pages)
    {
        const ulong Present = 1UL << 63;
        using var map = File.OpenRead("/proc/self/pagemap");
        // The pagemap holds one 64-bit entry per virtual page, so an address's entry starts at its
        // page number times eight.
        map.Position = first / Environment.SystemPageSize * sizeof(ulong);
        var entries = new byte[pages * sizeof(ulong)];
        map.ReadExactly(entries);
        return Enumerable.Range(0, pages).Count(page => (BitConverter.ToUInt64(entries, page * sizeof(ulong)) & Present) != 0);
    }

    private static List<string[]> Parse(string text) => ContentFile.Parse(new StringReader(text), "sample.tsv", "x", "y");
}
