/*
 * Lays out the speed-up popup, with the time left in num and a bar of the same time under it. The
 * page looks its parts up by these names, so a rename here must be matched in its Awake.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UISpeedup
{
    private const string TemplatePath = "UIPrefab/UiSpeedup";

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UISpeedup),
        Scroll("Image", 860, Say("cy_speedupdec01")).At(0, -10).With(
            CloseButton(),
            Rays(360).At(0, 170),
            Label("lead", Say("cy_speedupdec02"), Theme.Ink(32), PaperWidth).At(0, 332),
            Picture("icon", "main/swift_brush").At(0, 174),
            Label("num", "", Theme.Gain(60)).At(0, 14),
            Bar("bar", 400).At(0, -44),
            Label("grant", Say("cy_speedupdec03"), Theme.Soft(28), PaperWidth).At(0, -106),
            VideoOrDiamonds(Say("cy_speedupdec04"), "立刻加速", Price).At(0, -258)));
}
