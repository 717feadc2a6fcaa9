namespace Inkgrid.Framework.Sound;

/// <summary>Vibrates the device, while the player has vibration switched on.</summary>
public static class ShakePhone
{
    public static void ShakeLight() => Shake(1);

    public static void ShakeMedium() => Shake(2);

    public static void ShakeHeavy() => Shake(4);

    /// <summary>Three vibrations whatever the switch says. The device has no patterns, so the arguments are not used.</summary>
    public static void DoAndroidShake(long waitTime, long doTime, bool isCircle) => Vibrate(3);

    private static void Shake(int times) => Vibrate(Global.gPlayerData.isShake ? times : 0);

    private static void Vibrate(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Device.Vibrate();
        }
    }
}
