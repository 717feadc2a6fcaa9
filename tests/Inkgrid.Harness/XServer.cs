using System.Buffers.Binary;

namespace Inkgrid.Harness;

/// <summary>A private Xvfb display for the real program, worked with xdotool.</summary>
public sealed class XServer : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly ChildProcess server;

    public XServer(int width, int height)
    {
        // Without a cursor theme, the cursor would be drawn in black over the very pixels that are read.
        var size = $"{width}x{height}x24";
        server = new("Xvfb", ["-displayfd", "1", "-screen", "0", size, "-fbdir", folder.Path, "-nocursor", "-noreset"]);
        Environment = new()
        {
            ["DISPLAY"] = ":" + (server.ReadLine() ?? throw new InvalidOperationException(server.Finish().Errors)),
            ["WAYLAND_DISPLAY"] = null,
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
    }

    /// <summary>The variables that send a program to this display.</summary>
    public Dictionary<string, string?> Environment { get; }

    /// <summary>What the screen shows, from the dump file in which the server keeps its pixels.</summary>
    public Color ColorAt(int x, int y)
    {
        using var dump = File.OpenHandle(folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        byte[] Word(int offset)
        {
            var word = new byte[4];
            RandomAccess.Read(dump, word, offset);
            return word;
        }

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(Word(4 * field));
        var (headerBytes, rowBytes, paletteBytes) = (Header(0), Header(12), 12 * Header(19));
        return Color.Hex(BitConverter.ToInt32(Word(headerBytes + paletteBytes + y * rowBytes + 4 * x)));
    }

    /// <returns>The lines that it prints.</returns>
    public List<string> Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, Environment);
        var lines = new List<string>();
        while (tool.ReadLine() is { } line)
        {
            lines.Add(line);
        }

        tool.Finish();
        return lines;
    }

    /// <summary>Ends the server, as a display that goes away does; what was shown on it loses its connection.</summary>
    public void Stop()
    {
        server.Signal("TERM");
        server.Finish();
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.Finish();
        server.Dispose();
        folder.Dispose();
    }
}
