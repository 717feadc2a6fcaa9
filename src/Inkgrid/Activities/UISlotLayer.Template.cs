using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UISlotLayer
{
    [Template("UIPrefab/UISlotLayer")]
    internal static Node Template() => Popup(
        "UISlotLayer",
        Picture("img_slot_bg", "slot/cabinet").At(0, 240)
            .With(Label("title", Say("cy_slot03"), Theme.Golden(36), 200).At(0, 113))
            .With(Enumerable.Range(0, ReelCount).Select(static reel =>
                Group($"img_mask{reel}", Group("node_content")).Sized(148, 176).Clipping().At(154 * (reel - 1), -60))),
        Skin("img_dialog", "panel_paper", 690, 310).At(0, -228).With(
            Plaque("title", Say("cy_slot01"), 260, 60).At(0, 148),
            Group("node_layout").Having(new GridLayout(2, new Vector2(316, 112))).At(0, -10)),
        Group(
            "buttons",
            TextButton("btn_ad_slot", Tone.Cinnabar, Say("cy_slot05"), 320, 96).At(-175, -470),
            PriceButton("btn_coin_slot", Say("cy_slot04"), Diamond, $"{GameDefine.SlotCost}", 340, 96).At(165, -470)),
        CloseButton("btn_close").Anchored(0.5f, 0.5f).At(312, 500));
}
