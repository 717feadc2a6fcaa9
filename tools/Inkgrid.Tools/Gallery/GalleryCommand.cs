/*
 * Builds the gallery command and carries it out. Each selected shot is played once per script,
 * resized, saved as a PNG and reported on the console with the flaws the proofreader finds. A run
 * without a name filter also lays out all sprites on one sheet.
 */
using System.CommandLine;
using Inkgrid.Harness;

namespace Inkgrid.Tools.Gallery;

/// <summary>Writes a picture of every page in both scripts, and a sheet of all the game's pictures.</summary>
internal static class GalleryCommand
{
    private static readonly (SystemLanguage Language, string Tag)[] Scripts =
        [(SystemLanguage.ChineseSimplified, "zh-Hans"), (SystemLanguage.ChineseTraditional, "zh-Hant")];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose names contain this." };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => Canvas.Height };
        var command = new Command("gallery", "Writes a PNG of every page, and a sheet of all pictures.") { folder, only, height };
        // A missing filter becomes an empty string, which every name contains, so all shots are
        // written.
        command.SetAction(line => Write(line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(height)));
        return command;
    }

    private static void Write(DirectoryInfo folder, string only, int height)
    {
        folder.Create();
        foreach (var shot in Shot.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            foreach (var (language, tag) in Scripts)
            {
                // The language is fixed when a game starts, so each script needs its own play,
                // disposed before the next begins.
                using var game = shot.Play(language);
                // The width follows from the height to keep the canvas proportions; the default
                // height gives exactly Canvas.Width.
                game.Screen.Resize((int)Math.Round(height * (double)Canvas.Width / Canvas.Height), height);
                game.SavePng(Path.Combine(folder.FullName, $"{shot.Name}.{tag}.png"));
                // Flaws are gathered while the game is still running. They follow the file name on
                // indented lines, or the name stands alone if there are none.
                Console.WriteLine(string.Join("\n  ", Proofreader.Flaws().Prepend($"{shot.Name}.{tag}.png")));
            }
        }

        // A filtered run is about a few pages, so the sheet is left as it was.
        if (only.Length == 0)
        {
            WriteSheet(Path.Combine(folder.FullName, "pictures.png"));
        }
    }

    private static void WriteSheet(string path)
    {
        const int Columns = 13;
        const int Zoom = 3;
        var sprites = InkgridApp.Resources.Sprites.Values.OrderBy(static sprite => sprite.Path, StringComparer.Ordinal).ToList();
        // Divides the canvas into equal cells. The float division lets Ceiling count a partly
        // filled row: 27 sprites need 3 rows, where integer division would give 2.
        var pitch = Canvas.Size / new Vector2(Columns, MathF.Ceiling(sprites.Count / (float)Columns));

        using var driver = new Driver();
        // Cuts the atlas folder off each path by length, so sprite paths are expected to begin
        // with it. The rest serves as picture name and caption.
        World.Add(new Node("sheet").Stretched().Having(new Fill(Theme.Paper)).Having(new GridLayout(Columns, pitch)).With(
            sprites.Select(sprite => sprite.Path["UIAtlas/".Length..]).Select(name => Kit.Group(
                name,
                Kit.Picture("picture", name, pitch.X - 6, pitch.Y - 12).At(0, 4),
                Kit.Label("name", name, Theme.Ink(5), pitch.X).At(0, 5 - (pitch.Y / 2))))));
        driver.Frame();
        // Enlarges the output, not the layout, so small captions get three times the pixels each
        // way.
        driver.Screen.Resize(Zoom * Canvas.Width, Zoom * Canvas.Height);
        driver.SavePng(path);
    }
}
