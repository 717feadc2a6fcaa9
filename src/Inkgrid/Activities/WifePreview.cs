/*
 * Fills a card with the portrait that MarryUtils.PictureOf picks for a wife.
 */
using Inkgrid.Activities;
using static Inkgrid.Framework.Styling.Kit;

namespace Game;

/// <summary>A card with the portrait of a wife.</summary>
public sealed class WifePreview : LivingObj
{
    private Image _imgWife = null!;

    /// <summary>
    /// OnCreate must have run first, as _imgWife is null until it finds the image.
    /// </summary>
    public void Init(wifeCell cell) => _imgWife.Show(MarryUtils.PictureOf(cell));

    [Template($"{ResourceMgr.cfg_WordCellBasePath}/WifePreview")]
    internal static Node Template() => Skin("WifePreview", "card", 224, 272).With(Picture("img_wife", "woman/04").At(0, 4));

    protected override void OnCreate() => _imgWife = Node.RegistCompent<Image>("img_wife");
}
