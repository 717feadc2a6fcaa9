/*
 * Builds the node tree of each effect from a few reusable particle layers. A template method names
 * its effect and passes styles to Effect, which gives each style an emitter on a child node of its
 * own. The style helpers all start from Particles and override only what sets their layer apart.
 * Nothing is played or kept here: every call returns a new tree.
 */
using Game;

namespace Inkgrid.Framework.Effects;

/// <summary>What each <see cref="ObjType"/> looks like.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Has to stay a constant, since the Template attributes below join it to a nameof, and
    /// attribute arguments must be constant expressions.
    /// </summary>
    private const string Folder = ResourceMgr.cfg_EffectsBasePath + "/";

    /// <summary>Two heroes become one.</summary>
    [Template(Folder + nameof(ObjType.gun_compose))]
    internal static Node Merge() => Effect(ObjType.gun_compose, Flash(280), Ring(380), Sparks(14, 420), Petals(14));

    /// <summary>A hero is sent away.</summary>
    [Template(Folder + nameof(ObjType.gun_drop))]
    internal static Node Exile() => Effect(ObjType.gun_drop, Puffs(), Thrown("effects/ink_drop", 8, 26));

    [Template(Folder + nameof(ObjType.gun_zhuangbei))]
    internal static Node Equip() => Effect(ObjType.gun_zhuangbei, Ring(200), Sparks(8, 180));

    /// <summary>A gift box opens.</summary>
    [Template(Folder + nameof(ObjType.gun_baoxiang))]
    internal static Node OpenBox() => Effect(ObjType.gun_baoxiang, Puffs(), Sparks(8, 200), Petals(8));

    /// <summary>
    /// Differs from the diamond fountain only in its picture.
    /// </summary>
    [Template(Folder + nameof(ObjType.MoneyEffect_gold))]
    internal static Node CoinFountain() => Effect(ObjType.MoneyEffect_gold, Thrown("main/cy_jinbi", 12, 44));

    [Template(Folder + nameof(ObjType.MoneyEffect_diamond))]
    internal static Node DiamondFountain() => Effect(ObjType.MoneyEffect_diamond, Thrown("main/cy_yuanbao", 12, 44));

    [Template(Folder + nameof(ObjType.UI_Role_up))]
    internal static Node Promotion() => Effect(ObjType.UI_Role_up, Flash(420), Ring(460), Sparks(16, 440), Petals(18));

    /// <summary>Coins or energy land on the currency bar.</summary>
    [Template(Folder + nameof(ObjType.UI_Money_jinbi))]
    internal static Node CoinArrival() => Effect(ObjType.UI_Money_jinbi, Ring(120), Sparks(7, 110));

    /// <summary>Diamonds land on the currency bar.</summary>
    [Template(Folder + nameof(ObjType.UI_Money))]
    internal static Node DiamondArrival() => Effect(ObjType.UI_Money, Flash(130), Sparks(9, 120));

    /// <summary>
    /// The root bears the enum member's own name, because EffectBase.Clone looks the effect up
    /// again by its node's name.
    /// </summary>
    private static Node Effect(ObjType type, params ParticleStyle[] layers) =>
        Kit.Group(type.ToString(), layers.Select(static layer => new Node("particles").Having(new ParticleEmitter(layer))));

    /// <summary>
    /// The picture is a path below UIAtlas, so "kit/glow" loads "UIAtlas/kit/glow". The easing set
    /// here holds unless a caller's with replaces it, as Thrown does.
    /// </summary>
    private static ParticleStyle Particles(string picture, int count, float size, float lifetime) =>
        new(Resource.Sprite($"UIAtlas/{picture}"), count, size, lifetime) { Travel = Ease.OutCubic };

    private static ParticleStyle Flash(float size) =>
        Particles("kit/glow", 1, size, 0.45f) with { Tint = Theme.Halo, Scale = (0.4f, 1), Fade = 0.6f };

    private static ParticleStyle Ring(float size) =>
        Particles("effects/ring", 1, size, 0.5f) with { Scale = (0.2f, 1), Fade = 0.7f };

    /// <summary>
    /// The slowest spark has half the given speed: 420 gives 210 to 420.
    /// </summary>
    private static ParticleStyle Sparks(int count, float speed) =>
        Particles("effects/spark", count, 52, 0.6f) with { Speed = (speed / 2, speed), Scale = (1, 0.5f), Spin = (-180, 180) };

    /// <summary>
    /// The top speed grows with the count, so 8 petals reach 128 and 18 reach 288. Below 4 petals
    /// it would drop under the lower bound of 60.
    /// </summary>
    private static ParticleStyle Petals(int count) =>
        Particles("effects/petal", count, 30, 1.1f) with { Speed = (60, 16 * count), Gravity = new(0, -120), Spin = (-300, 300) };

    private static ParticleStyle Puffs() =>
        Particles("effects/puff", 8, 96, 0.55f) with { Speed = (130, 220), Scale = (0.4f, 1) };

    /// <summary>
    /// The directions lie 40 to either side of 90. Linear travel replaces the easing from
    /// Particles.
    /// </summary>
    private static ParticleStyle Thrown(string picture, int count, float size) => Particles(picture, count, size, 0.8f) with
    {
        Direction = (50, 130),
        Speed = (300, 560),
        Gravity = new(0, -1400),
        Travel = Ease.Linear,
    };
}
