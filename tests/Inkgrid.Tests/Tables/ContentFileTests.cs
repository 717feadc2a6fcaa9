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

    private static List<string[]> Parse(string text) => ContentFile.Parse(new StringReader(text), "sample.tsv", "x", "y");
}
