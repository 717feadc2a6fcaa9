namespace Inkgrid.Framework.Widgets;

/// <summary>Turns its node for as long as it shows, as a sign of waiting.</summary>
public sealed class Spinner : Behaviour
{
    private const float DegreesPerSecond = -270;

    public static Node Build(string name) => Kit.Icon(name, "icons/spinner", 96).Having<Spinner>();

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + (DegreesPerSecond * Clock.DeltaTime)) % 360;
}
