/*
 * Fills a list cell with an idiom of the current stage: Init wires up the nodes that Template
 * builds, updateItem copies the idiom at an index into the label, and a click opens the
 * explanation of whatever the label then holds.
 */
using Game;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

/// <summary>One idiom of the cleared stage, as a link to its explanation.</summary>
public sealed class IdiomItem : ItemCell
{
    private Text _IdiomText = null!;
    private LinkButton? link;

    internal static IReadOnlyList<StageIdiomItem> Idioms => MatrixCtrl.Inst?.stageIdiomsList ?? [];

    /// <summary>The text that shows the idiom.</summary>
    internal Text Label => _IdiomText;

    public override void Init(Node go)
    {
        base.Init(go);
        _IdiomText = go.RegistCompent<Text>("Text");
        link = go.Get<LinkButton>();
        link?.SetButtonCallback(onClickIdiom);
    }

    public override void updateItem(int index)
    {
        base.updateItem(index);
        // An index past the end leaves the earlier text in place.
        if (index < Idioms.Count)
        {
            _IdiomText.Value = Idioms[index].idiom;
            link?.Refit();
        }
    }

    /// <summary>
    /// Init looks the label up by the name "Text". At 300 by 60 the slip is 294 by 57, and the text
    /// size is 34.8 before Theme.Gain.
    /// </summary>
    internal static Node Template(float width, float height) =>
        Group(
            nameof(IdiomItem),
            Skin("slip", "card", Math.Min(width - 6, 300), height - 3),
            Label("Text", "", Theme.Gain(Math.Min(height * 0.58f, width > 200 ? 40 : 32)), width, height).At(0, 4))
            .Sized(width, height)
            .Having<LinkButton>();

    private void onClickIdiom() => PageMgr.ShowPage<UIExplainIdiom>(_IdiomText.Value);
}
