/*
 * Builds the node tree of the birth page: a room with the wife and her speech, a hint, and the
 * answers below. The page's other half finds "node_question", "img_wife" and "img_bottom_bg" by
 * these names, so a renamed node must be renamed there too.
 */
using static Inkgrid.Activities.ActivityKit;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UIBirthLayer
{
    [Template("UIPrefab/UIBirthLayer")]
    internal static Node Template()
    {
        // What the page shows until a birth has been due.
        var question = BirthUtils.TextsOf(questionConfig.getInstace().AllData.Values.First());
        // The texts hold the question at index 0 and its answers after it, so question[1..] puts
        // the obliging answer on the first button.
        return Framed(
            "UIBirthLayer",
            "娘子有喜",
            1020,
            Room("node_question", "nursery", Picture("img_wife", "woman/04").Scaled(1.35f).At(0, -20), Speech(question[0]))
                .At(0, 112),
            Label("hint", Say("哄得娘子开心，宝宝才会好看", "哄得娘子開心，寶寶才會好看"), Theme.Soft(26), 620).At(0, -138),
            Answers("img_bottom_bg", question[1..]).At(0, -316));
    }
}
