using Inkgrid.Framework.Storage;
using Tools;

namespace Inkgrid.Framework.Services;

/// <summary>The wrapper of the notification server, whose answer says which country the player is in.</summary>
public sealed class ThirdPartNotifacation : Component
{
    private static ThirdPartNotifacation? g_Notice;

    public static void RegNotification(Node? trans)
    {
        if (g_Notice.Exists())
        {
            Log.Warning("已经注册过了");
            return;
        }

        g_Notice = trans?.AddMissingComponent<ThirdPartNotifacation>();
    }

    /// <summary>The local time as the server writes it.</summary>
    public static string GetCurTimeStr() => $"{Clock.Now:yyyy-MM-dd HH:mm:ss}";

    public static void OnHttpBack(HttpAnswer answer)
    {
        var text = answer.Text;
        if (text.Contains("country"))
        {
            StorageTool.g_Country = text.Contains("中国") ? "中国" : "其他";
        }

        Log.Info($"Http Back:{text}");
    }

    public static void OnHttpFail(string error) => Log.Info($"Http fail{error}");
}
