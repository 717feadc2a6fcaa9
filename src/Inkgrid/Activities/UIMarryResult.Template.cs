/*
 * Lays out the page that shows one drawn wife; registerCompents looks its nodes up by path, so a
 * name changed here has to change there as well.
 */
using static Inkgrid.Activities.ActivityKit;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UIMarryResult
{
    [Template("UIPrefab/UIMarryResult")]
    internal static Node Template() => Scrolled(
        "UIMarryResult",
        Say("洞房花烛", "洞房花燭"),
        860,
        Light().At(0, 140),
        Picture("pedestal", "kit/pedestal").At(0, -22),
        Picture("img_wife", "woman/04").Scaled(1.5f).At(0, 156),
        Plaque("img_name_bg", "", 280, 70, label: "text_name").At(0, -76),
        KeepOrRedraw("wife", "娶她回家", Say("重新挑选", "重新挑選")).At(0, -256),
        CloseButton("btn_close"));
}
