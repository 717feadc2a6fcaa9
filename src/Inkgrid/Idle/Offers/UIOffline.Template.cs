/*
 * Builds the node tree of the offline reward popup. The page finds its parts by the names given
 * here, such as Image/num and Image/closebutton, so a name must change on both sides.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIOffline
{
    private const string TemplatePath = "UIPrefab/UIOffline";

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UIOffline),
        Scroll("Image", 860, Say("cy_offline01")).At(0, 10).With(
            Rays(360).At(0, 172),
            Label("lead", Say("cy_offline02"), Theme.Ink(32), PaperWidth).At(0, 332),
            Picture("coins", "main/coin_pile").At(0, 180),
            Label("num", "", Theme.Accent(60), PaperWidth).At(0, 24),
            VideoOrDiamonds(Claim(1 + VideoExtra), Claim(1 + DiamondExtra), Price).At(0, -136),
            TextButton("closebutton", Tone.Paper, Say("直接领取", "直接領取"), 260, 76).Paying().At(0, -316)));

    /// <summary>
    /// The caller passes one plus the extra, because a paid offer pays the extra and then closes
    /// through the plain claim: extras of 2 and 3 read as 3 and 4 times.
    /// </summary>
    private static string Claim(int times) => Say($"领取{times}倍奖励", $"領取{times}倍獎勵");
}
