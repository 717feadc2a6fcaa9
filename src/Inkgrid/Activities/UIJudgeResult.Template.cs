/*
 * Builds both endings of a judgment on one scroll, each with a picture group and a button group.
 * The two endings occupy the same places, so updateJudgeInfo must show one and hide the other. The
 * caption of the prize is made from Reward, the constant that is also paid out, so the two cannot
 * drift apart.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UIJudgeResult
{
    /// <summary>
    /// The group names are part of the paths in registerCompents, such as
    /// success_btns/btn_get_reward; renaming a group breaks the lookup of its buttons.
    /// </summary>
    [Template("UIPrefab/UIJudgeResult")]
    internal static Node Template() => ActivityKit.Scrolled(
        "UIJudgeResult",
        Say("断案结果", "斷案結果"),
        780,
        Group(
            "img_text_win",
            Rays(400).At(0, 160),
            Picture("magistrate", "man/23").Scaled(1.1f).At(0, 178),
            Label("Text", Say("明镜高悬", "明鏡高懸"), Theme.Accent(64)).At(0, -4),
            Row(
                "reward",
                8,
                Label("Text", Say("断案如神，奖励体力", "斷案如神，獎勵體力"), Theme.Soft(28)),
                Icon("icon", Energy, 44),
                Label("amount", $"+{Reward}", Theme.Gain(32))).At(0, -76)),
        Group(
            "img_text_lose",
            Picture("petitioner", "judge/farmer/02").Scaled(1.1f).At(0, 178),
            Label("Text", "大人冤枉", Theme.Ink(64)).At(0, -4),
            Label("hint", Say("判错了，再仔细看看证据吧", "判錯了，再仔細看看證據吧"), Theme.Soft(28), PaperWidth).At(0, -76)),
        Group(
            "success_btns",
            TextButton("btn_double_reward", Tone.Jade, Say("cy_login02"), 360).At(0, -174),
            TextButton("btn_get_reward", Tone.Paper, Say("cy_get"), 360).At(0, -272)),
        Group(
            "failed_btns",
            TextButton("btn_fail_ad", Tone.Cinnabar, Say("重新审理", "重新審理"), 360).At(0, -174),
            TextButton("btn_fail", Tone.Paper, "退堂", 360).At(0, -272)));
}
