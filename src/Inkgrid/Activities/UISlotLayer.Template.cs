/*
 * Lays out the slot machine: a cabinet with its reel windows, a prize list and two spin buttons.
 * The node_content groups and node_layout start empty; FillStrip and initBonusDesc fill them at
 * run time.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UISlotLayer
{
    /// <summary>
    /// Reels 0, 1 and 2 stand at x = -154, 0 and 154. Clipping hides the symbols of a strip that
    /// lie outside its window.
    /// </summary>
    [Template("UIPrefab/UISlotLayer")]
    internal static Node Template() => Popup(
        "UISlotLayer",
        Picture("img_slot_bg", "slot/cabinet").At(0, 240)
            .With(Label("title", Say("cy_slot03"), Theme.Golden(36), 200).At(0, 113))
            .With(Enumerable.Range(0, ReelCount).Select(static reel =>
                Group($"img_mask{reel}", Group("node_content")).Sized(148, 176).Clipping().At(154 * (reel - 1), -60))),
        Skin("img_dialog", "panel_paper", 690, 450).At(0, -312).With(
            Plaque("title", Say("奖品一览", "獎品一覽"), 260, 60).At(0, 218),
            Group("node_layout").Having(new GridLayout(2, new Vector2(316, 112))).At(0, 60)),
        Group(
            "buttons",
            TextButton("btn_ad_slot", Tone.Cinnabar, Say("cy_slot05"), 304, 92).At(-158, -442),
            PriceButton("btn_coin_slot", Say("cy_slot04"), Diamond, $"{GameDefine.SlotCost}", 304, 92).At(158, -442)),
        CloseButton("btn_close").Anchored(0.5f, 0.5f).At(312, 500));
}
