/*
 * Lays out the page on which a stage is played, with a head row, the grid, the tray and a foot row
 * for the hint. The groups grid and tray start empty and carry MatrixCtrl and AnswerAreaCtrl.
 * PlayMoveCellAni shows the hidden moveCell as the flying tile, and mask_img, stretched over the
 * page, takes the input until it lands. UIGameLayer.Awake finds its controls by the names given
 * here.
 */
using Game;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UIGameLayer
{
    /// <summary>
    /// Shared by the back button, the title and the reset button, to keep them in one row.
    /// </summary>
    private const float HeadY = 598;
    private const float FootY = -626;

    // The tutorial's finger goes to fixed points, so the grid and the tray cannot move without it.
    [Template("UIPrefab/UIGameLayer")]
    internal static Node Template() => Page(
        nameof(UIGameLayer),
        RoundButton("btn_backMain", Tone.Wood, "icons/back").At(-313, HeadY),
        Plaque("head", "", 340, label: "textStageLevel").At(0, HeadY),
        Picture("frame", "kit/grid_frame").At(0, 161),
        Group("grid").At(-0.5f, 160.5f).Having<MatrixCtrl>(),
        Skin("well", "panel_tray", 734, 372).At(0, -400),
        Group("tray").At(0, -397).Having(new GridLayout(8, new(85, 79)) { CentresLastRow = true }).Having<AnswerAreaCtrl>(),
        HintButton().At(0, FootY),
        HintTip().At(56, FootY + 2),
        TextButton("btn_debugHelp", Tone.Paper, Say("调试提示", "調試提示"), 180, 64).At(-270, FootY),
        TextButton("btn_reset", Tone.Paper, Say("重来", "重來"), 130, 64).At(300, HeadY),
        AnswerCellUnit.Face("moveCell", "text").Hidden(),
        Group("mask_img").Stretched().Hittable().Hidden());

    /// <summary>
    /// The badge and the count stand on the same point, and updateHelpBtn shows both only while
    /// freeTipsNum is above 0. At 0 it also changes the icon to the video one, as the next hint
    /// then costs an ad.
    /// </summary>
    private static Node HintButton() => BlankButton("btn_help", Tone.Gold, 232, 74).With(
        Picture("icon", "buttons/cy_tips").At(-52, FaceY).Scaled(0.84f),
        Label("caption", Say("cy_tip"), Theme.Ink(36)).At(22, FaceY),
        Picture("badge", "kit/badge_cinnabar").At(106, 22),
        Label("Text", "", Theme.Light(22), 28).At(106, 22));

    /// <summary>It swings about a point on the button, and hangs to the right of that.</summary>
    private static Node HintTip() => Skin("img_text_help_tips", "bubble", 164, 62).Pivoted(-0.64f, 0.5f).With(
        Picture("tail", "kit/bubble_tail").Anchored(0, 0.5f).At(-2.5f, 1).Turned(-90).Scaled(0.6f),
        Label("Text", Say("想不出来？", "想不出來？"), Theme.Soft(26), 150).At(6, 1));
}
