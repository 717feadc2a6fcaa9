using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

// The build runs this: it compiles each SVG under one folder to a .picture under another, so that the game needs no parser.
// A .picture holds six floats (the view box's width and height, then the four borders of data-slice) and Skia's recording.
var (sources, output) = (args[0], args[1]);
foreach (var source in Directory.EnumerateFiles(sources, "*.svg", SearchOption.AllDirectories))
{
    try
    {
        Compile(source, Path.Combine(output, Path.ChangeExtension(Path.GetRelativePath(sources, source), ".picture")));
    }
    catch (Exception error) when (error is XmlException or FormatException)
    {
        Console.Error.WriteLine($"{source}: error: {error.Message}");
        return 1;
    }
}

return 0;

static void Compile(string source, string target)
{
    var root = XElement.Load(source);
    var size = FourNumbers(root.Attribute("viewBox")?.Value)[2..];
    var borders = FourNumbers(root.Attribute("data-slice")?.Value ?? "0 0 0 0");
    using var svg = new SKSvg();
    using var recording = svg.Load(source)?.Serialize() ?? throw new FormatException("The picture is not valid SVG.");

    Directory.CreateDirectory(Path.GetDirectoryName(target)!);
    using var file = new BinaryWriter(File.Create(target));
    Array.ForEach([.. size, .. borders], file.Write);
    file.Write(recording.AsSpan());
}

static float[] FourNumbers(string? list) => list?.Split(' ') is { Length: 4 } numbers
    ? Array.ConvertAll(numbers, float.Parse)
    : throw new FormatException("The root needs a viewBox of four numbers, and any data-slice has four as well.");
