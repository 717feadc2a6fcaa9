/*
 * Holds the idiom dictionary to rules of spelling, pinyin, citation and script, then compares the
 * explanation table with it. Most rules are predicates given to AssertAll, which joins the
 * headwords of failing rows and expects an empty string, so the assertion message names the
 * culprits. Rows is loaded once and shared, and its order matters: the first 404 rows follow
 * another convention for missing sources.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Inkgrid.Tests.Tables;

/// <summary>Lints the shipped dictionary. A failure lists the idioms that break the rule.</summary>
public sealed class DictionaryTests
{
    private const string Han = @"\p{IsCJKUnifiedIdeographs}";
    private const string Initial = "(?:[zcs]h|[bpmfdtnlgkhjqxrzcsyw])?";
    private const string Final = "(?:[aeo]|[ae]i|ao|ou|[aei]ng?|i?ong|er|i[aeu]?|iao|[iu]ang?|u[aeino]?|uai|üe?)";
    /// <summary>
    /// Four tones per vowel, in the order a, e, i, o, u, ü, so that a mark's index divided by four
    /// gives its plain vowel.
    /// </summary>
    private const string Toned = "āáǎàēéěèīíǐìōóǒòūúǔùǖǘǚǜ";
    private const string Citation = $"[{Han}·、]*《[{Han}·〈〉，、（）]+》[{Han}·○《》]*：“[{Han}，。？！；：、‘’…—（）《》·]+”";

    private static readonly List<idiomDictCell> Rows = [.. idiomDictConfig.getInstace().AllData.Values];

    [Fact]
    public void Every_key_holds_a_headword_of_its_own_in_both_scripts()
    {
        Assert.Equal(Enumerable.Range(1, 3769).Select(static key => $"{key}"), idiomDictConfig.getInstace().AllData.Keys);
        // Eight Han characters in total with four in the simplified form leave exactly four for
        // the traditional one.
        AssertAll(static row => Regex.IsMatch(row.idiom + row.idiom_t, $"^{Han}{{8}}$") && row.idiom.Length == 4);
        // The inner Distinct lets a headword look the same in both scripts; the outer check then
        // refuses a spelling shared by two rows.
        Assert.Distinct(Rows.SelectMany(static row => new[] { row.idiom, row.idiom_t }.Distinct()));
    }

    [Fact]
    public void Every_reading_is_four_possible_syllables_without_tone_sandhi() => AssertAll(static row =>
        row.phonogram.Split(' ') is { Length: 4 } syllables
        && syllables.All(IsSyllable)
        && row.idiom.Zip(syllables).All(static pair => pair is not (('一', not "yī") or ('不', not "bù"))));

    [Fact]
    public void Every_meaning_is_its_own_fits_its_page_and_glosses_only_its_headword()
    {
        AssertAll(static row => Regex.IsMatch(row.desc, $"^[{Han}，。：；、“”（）《》？！·]{{2,72}}。$") && IsBalanced(row.desc));
        // A meaning that opens with one to four characters and a colon explains that term, which
        // must occur in the headword. Meanings without such an opening pass.
        AssertAll(static row => Regex.Match(row.desc, $"^({Han}{{1,4}})：") is not { Success: true } gloss
            || row.idiom.Contains(gloss.Groups[1].Value));
        Assert.Distinct(Rows.Select(static row => row.desc));
    }

    [Fact]
    public void Every_source_is_a_citation_or_the_right_sign_for_none()
    {
        // A row with the wrong sign for its part of the table counts as cited here, and then fails
        // the citation pattern below.
        var cited = Rows.Where(static (row, index) => row.story != (index < 404 ? "暂无出处" : "")).ToList();

        Assert.DoesNotContain(
            cited.Select(static row => row.story),
            static story => story.Length > 110 || !IsBalanced(story) || !Regex.IsMatch(story, $"^({Citation})+$"));
        Assert.InRange(cited.Count, 2600, Rows.Count);
    }

    [Fact]
    public void Traditional_texts_pair_with_their_twins_and_avoid_the_usual_misconversions()
    {
        AssertAll(static row => ArePaired(row.story, row.story_t) && ArePaired(row.desc, row.desc_t));
        // Zip stops at the shorter text, so the pairing check above must come first to prove the
        // lengths equal.
        AssertAll(static row => (row.idiom + row.story + row.desc).Zip(row.idiom_t + row.story_t + row.desc_t)
            .All(static pair => pair is not (('一', '壹') or ('你', '妳') or ('沉', '沈'))));
    }

    [Fact]
    public void The_font_has_every_character() => Assert.Equal("", string.Concat(Rows
        .SelectMany(static row => row.idiom + row.idiom_t + row.phonogram + row.story + row.story_t + row.desc + row.desc_t)
        .Distinct()
        .Where(static character => !Font.Default.HasGlyph(character))));

    [Fact]
    public void The_explanation_table_is_the_dictionary_less_some_sources()
    {
        var explanations = explainConfig.getInstace();

        Assert.Equal(
            Rows.Select(static row => (row.idiom, row.phonogram, row.desc)),
            explanations.AllData.Values.Select(static row => (row.idiom, row.pinyin, row.desc)));
        // Keys 2, 3 and 179 fall in the first 404 rows, where the sources of the two tables may
        // differ. From there on they must agree.
        Assert.All([2, 3, 179, 3769], key => Assert.Equal("", explanations.getCell(key)!.story));
        Assert.Equal(
            Rows[404..].Select(static row => row.story),
            explanations.AllData.Values.Skip(404).Select(static row => row.story));
    }

    private static void AssertAll(Func<idiomDictCell, bool> rule) =>
        Assert.Equal("", string.Join(' ', Rows.Where(row => !rule(row)).Select(static row => row.idiom)));

    /// <summary>A syllable of the usual shape with at most one tone mark, on the vowel that takes it.</summary>
    private static bool IsSyllable(string syllable)
    {
        var plain = new StringBuilder(syllable);
        var marked = syllable.AsSpan().IndexOfAny(Toned);
        if (marked >= 0)
        {
            // For ǔ, index 18 divided by 4 gives 4, which is u.
            plain[marked] = "aeiouü"[Toned.IndexOf(syllable[marked]) / 4];
        }

        // The leftmost match is the vowel that carries the mark: a or e if present, the o of ou,
        // else the last vowel of the group. In liu the i is followed by a vowel and skipped, so
        // the mark belongs on u.
        var vowel = Regex.Match($"{plain}", "[ae]|o(?=u)|[iouü](?![aeiou])");
        return Regex.IsMatch($"{plain}", $"^{Initial}{Final}$") && (marked < 0 || marked == vowel.Index);
    }

    private static bool IsBalanced(string text) =>
        new[] { "“”", "‘’", "《》", "（）" }.All(pair => text.Count(pair[0]) == text.Count(pair[1]));

    /// <summary>Character for character, with Taiwan's quotation marks in the traditional text.</summary>
    private static bool ArePaired(string simplified, string traditional) =>
        Regex.Replace(simplified, Han, "字").Replace('“', '「').Replace('”', '」').Replace('‘', '『').Replace('’', '』')
        == Regex.Replace(traditional, Han, "字");
}
