using Game;
using Tools;

namespace Inkgrid.Framework.Utilities;

/// <summary>Small conveniences on nodes, angles and labels.</summary>
public static class ExtendTool
{
    /// <summary>The node's component of a kind, added if it has none.</summary>
    public static T AddMissingComponent<T>(this Node node)
        where T : Component, new() => node.Get<T>() ?? node.Add<T>();

    /// <summary>Puts a node and all below it, active or not, on a layer.</summary>
    public static void ChangeLayer(this Node node, int layer)
    {
        foreach (var member in node.Subtree(includeInactive: true))
        {
            member.Layer = layer;
        }
    }

    public static Vector3 AngleToForward(this Vector3 angles) => MathTool.AngleToForward(angles);

    public static Vector3 ForwardToAngle(this Vector3 direction) => MathTool.ForwardToAngle(direction);

    /// <summary>Takes 360 off each angle above 180.</summary>
    public static Vector3 AngleBetween180(this Vector3 angles) =>
        MathTool.Map(angles, angle => angle > 180 ? angle - 360 : angle);

    /// <summary>Adds 360 to each negative angle.</summary>
    public static Vector3 AngleTo360(this Vector3 angles) => MathTool.Map(angles, angle => angle < 0 ? angle + 360 : angle);

    /// <summary>Shows a short coin text, after <paramref name="ConnectStr"/> unless <paramref name="forward"/> is 0.</summary>
    public static void FormatCoin(this Text label, decimal coin, int fixNum, string? ConnectStr, int forward) =>
        label.Value = Join(GameTool.FormatCoin(coin, fixNum), ConnectStr, forward);

    public static void FormatCoin(this InputField field, decimal coin, int fixNum, string? ConnectStr, int forward) =>
        field.Value = Join(GameTool.FormatCoin(coin, fixNum), ConnectStr, forward);

    private static string Join(string coins, string? other, int forward) => forward != 0 ? other + coins : coins + other;
}
