/*
 * Lays out the scroll that presents a newborn; the portrait drawn here only holds the place until
 * updateChildInfo sets the real one, and the buttons are found by node path in registerCompents.
 */
using static Inkgrid.Activities.ActivityKit;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UIBirthResult
{
    [Template("UIPrefab/UIBirthResult")]
    internal static Node Template() => Scrolled(
        "UIBirthResult",
        "喜添新丁",
        860,
        Light().At(0, 140),
        Icon("img_child_head", "judge/baby/baby_01", 288).At(0, 192),
        Picture("cradle", "judge/cradle").Scaled(1.8f).At(0, 37),
        Label("Text", Say("恭喜老爷，宝宝出生啦！", "恭喜老爺，寶寶出生啦！"), Theme.Ink(34), PaperWidth).At(0, -96),
        KeepOrRedraw("child", "抱回家", "重新回答").At(0, -256),
        CloseButton("btn_close"));
}
