/*
 * Builds one row of the layout list: a card that is itself the button, with a hidden selection
 * mark, grid paper and an empty baseNode for blocks.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Editor;

public sealed partial class EditorPreviewItem
{
    private const float Width = PaperWidth - 24;
    private const float Height = 280;

    internal static Node Template() => Skin("row", "card", Width, Height).Having<Button>().With(
        Skin("selectImg", "card_gold", Width, Height).Hidden().With(Icon("check", "icons/check", 68).At(188, 4)),
        EditorMatrix.Paper(imgWdith).At(0, 3),
        Group("baseNode").At(0, 3));
}
