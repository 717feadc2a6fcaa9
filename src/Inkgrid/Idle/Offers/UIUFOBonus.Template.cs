/*
 * Lays out the flyer's bonus popup. The sprite given to icon is only a starting picture: each
 * Refresh draws a prize, then sets icon and Desc, which it finds by the names used here.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIUFOBonus
{
    private const string TemplatePath = "UIPrefab/UIUFOBonus";

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UIUFOBonus),
        Scroll("Image", 780, Say("cy_ufo01")).With(
            CloseButton(),
            Rays(380).At(0, 112),
            Label("lead", Say("cy_ufo02"), Theme.Ink(32), PaperWidth).At(0, 292),
            Icon("icon", "spinbonus/spin_speedup", 240).At(0, 116),
            Label("Desc", "", Theme.Accent(40), PaperWidth).At(0, -58),
            VideoOrDiamonds(Say("cy_ufo04"), Say("立刻获取", "立刻獲取"), GameDefine.UFODiamond).At(0, -218)));
}
