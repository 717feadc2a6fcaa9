/*
 * Lays out a popup with two rows, one for the player's level and one for the stage, above a
 * confirm button.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

public sealed partial class UIDebugMode
{
    /// <summary>
    /// Jump builds node names from its first argument: "player" gives node_player, cur_player_lv
    /// and input_player_lv. Awake finds them by these paths, so both must change together. Five
    /// digits at most keep a typed number within an int.
    /// </summary>
    [Template("UIPrefab/UIDebugMode")]
    internal static Node Template() => Popup(
        nameof(UIDebugMode),
        Scroll("img_bg", 520, Say("调试", "除錯")).With(
            Jump("player", Say("玩家等级", "玩家等級")).At(0, 122),
            Jump("stage", Say("关卡", "關卡")).At(0, 0),
            TextButton("btn_confirm", Tone.Cinnabar, Say("Sure")).At(0, -140),
            CloseButton("btn_close")));

    /// <summary>What a number is now, and a field for what it shall be.</summary>
    private static Node Jump(string what, string caption) => Skin($"node_{what}", "card", 490, 108).With(
        Label("Text", caption, Theme.Ink(32).Left(), 140).At(-150, FaceY),
        Label($"cur_{what}_lv", "", Theme.Accent(32), 90).At(-24, FaceY),
        Icon("arrow", "icons/arrow_right", 36).At(50, FaceY),
        TextField($"input_{what}_lv", 136, digitsOnly: true, maxLength: 5).At(152, FaceY));
}
