/*
 * Puts one child's portrait on a card: OnCreate looks up the image by the name that Template gives
 * it, and Init then swaps in the child's sprite, so OnCreate has to run first.
 */
using Inkgrid.Activities;
using static Inkgrid.Framework.Styling.Kit;

namespace Game;

/// <summary>A card with the face of a child.</summary>
public sealed class ChildPreview : LivingObj
{
    private Image _imgBabyHead = null!;

    public void Init(childCell cell) => _imgBabyHead.Show(BirthUtils.PictureOf(cell));

    [Template($"{ResourceMgr.cfg_WordCellBasePath}/ChildPreview")]
    internal static Node Template() =>
        Skin("ChildPreview", "card", 184, 192).With(Picture("img_child_head", "judge/baby/baby_01").At(0, 4));

    protected override void OnCreate() => _imgBabyHead = Node.RegistCompent<Image>("img_child_head");
}
