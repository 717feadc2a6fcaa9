/*
 * Scales a button from 1 to bigScale and on to smallScale, 0.1 s each, then snaps it to exactly 1,
 * whatever its scale was before.
 */
namespace Dravek.Util;

/// <summary>The bounce of a pressed button.</summary>
public static class UIUtil
{
    public static void BtnScaleAnim(Node btnGo, float bigScale, float smallScale) => Tween.Sequence(
        Tween.Value(btnGo, 1, bigScale, 0.1f, scale => btnGo.Scale = new Vector2(scale)).Eased(Ease.InSine),
        Tween.Value(btnGo, bigScale, smallScale, 0.1f, scale => btnGo.Scale = new Vector2(scale)).Eased(Ease.InSine))
        .OnComplete(() => btnGo.Scale = Vector2.One);
}
