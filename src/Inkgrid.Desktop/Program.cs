using Inkgrid.Desktop.Sdl;
using Inkgrid.Desktop.Storage;
using Inkgrid.Engine.Drawing;
using Inkgrid.Engine.Platform;
using Inkgrid.Engine.Resources;
using Inkgrid.Framework;
using Inkgrid.Framework.State;
using Microsoft.Extensions.Logging;

namespace Inkgrid.Desktop;

/// <summary>Puts the game in a window, with this machine's clock, files and speakers.</summary>
internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            return Options.Parse(args, Console.Out) is { } options ? Play(options) : 0;
        }
        catch (StartupException obstacle)
        {
            Console.Error.WriteLine(obstacle.Message);
            return 1;
        }
    }

    /// <returns>The exit code: not 0 when the last save failed, or when this run could not save at all.</returns>
    private static int Play(Options options)
    {
        using var claim = DataFolder.Claim(options.DataFolder);
        RequireFont();
        var language = options.Language ?? SystemLocale.Language;
        using var window = new Window(language == SystemLanguage.ChineseTraditional ? "墨格成語 Inkgrid" : "墨格成语 Inkgrid");
        var store = new FilePreferenceStore(options.DataFolder, new Disk());
        var speakers = Speakers.TryOpen();
        var host = new Host
        {
            Time = TimeProvider.System,
            Random = new Random(),
            Preferences = store,
            Log = new TerminalLog(options.Debug ? LogLevel.Information : LogLevel.Warning),
            Language = language,
            DataFolder = options.DataFolder,
            Sound = speakers,
            TextEntry = new TextEntry(window),
            KeepScreenAwake = Window.KeepScreenAwake,
        };

        var game = InkgridApp.Start(host, new LaunchOptions(options.Editor, options.Debug));
        var preload = InkgridApp.PreloadAsync();
        if (options.Editor)
        {
            // The editor has no loading page to make its first uses behind: it makes them before its first frame.
            AwaitFirstUses(preload);
        }

        if (Resource.Sprite("UIAtlas/icons/window") is { } icon)
        {
            window.SetIcon(icon);
        }

        new FramePump(window, speakers, game).Run();
        return store.IsBehind || PlayerStore.IsBehind ? 1 : 0;
    }

    /// <summary>Waits for the first uses; one that fails, such as the reading of a table, ends the start with its reason.</summary>
    internal static void AwaitFirstUses(Task preload)
    {
        try
        {
            preload.Wait();
        }
        catch (AggregateException failure)
        {
            throw new StartupException($"The game's data could not be read: {failure.GetBaseException().Message}");
        }
    }

    private static void RequireFont()
    {
        try
        {
            if (!Font.IsAvailable)
            {
                throw new StartupException("No Chinese font was found. Install LXGW WenKai (on Debian: fonts-lxgw-wenkai).");
            }
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException("Fonts cannot be loaded. Install fontconfig and the font LXGW WenKai.");
        }
    }
}
