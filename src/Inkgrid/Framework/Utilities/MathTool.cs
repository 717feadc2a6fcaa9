namespace Tools;

/// <summary>Angles in degrees, and directions with x right, y up and z forward.</summary>
public static class MathTool
{
    /// <summary>The direction that a rotation by these Euler angles makes of the forward axis.</summary>
    public static Vector3 AngleToForward(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
    }

    /// <summary>The Euler angles, from 0 to 360, that look along a direction with no roll.</summary>
    public static Vector3 ForwardToAngle(Vector3 direction)
    {
        var pitch = MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z));
        var yaw = MathF.Atan2(direction.X, direction.Z);
        return ExtendTool.AngleTo360(Vector3.RadiansToDegrees(new Vector3(pitch, yaw, 0)));
    }

    /// <summary>The interface is drawn in world space, so the position stays as it is.</summary>
    public static Vector3 WorldPosToUIPos(Vector3 position) => position;

    public static Vector3 RotationAngle(Vector3 start, Vector3 end) => ForwardToAngle(end) - ForwardToAngle(start);

    /// <summary>Takes 360 off each angle of 180 or more.</summary>
    public static Vector3 Do360To180(Vector3 angles) => Map(angles, angle => angle >= 180 ? angle - 360 : angle);

    /// <summary>The shorter turn between two angles from -180 to 180. Of two equal turns it takes the one through 0.</summary>
    public static float CalcAngleDeltaAround180(float cur, float desc)
    {
        var turn = desc - cur;
        return MathF.Abs(turn) > 180 ? turn - MathF.CopySign(360, turn) : turn;
    }

    /// <summary>One step of a given size along that turn.</summary>
    public static float CalcAngleDeltaAround180(float cur, float desc, float speed) =>
        CalcAngleDeltaAround180(cur, desc) < 0 ? -speed : speed;

    internal static Vector3 Map(Vector3 angles, Func<float, float> change) =>
        new(change(angles.X), change(angles.Y), change(angles.Z));
}
