/*
 * Indexes an assembly once, at construction, into three lookups: two from its embedded resource
 * names, one from its marked static methods. Pictures and sounds get only a delegate that opens
 * their stream later. Resource searches the catalog in Current, which must be set before any
 * lookup.
 */
using System.Reflection;
using Inkgrid.Engine.Audio;

namespace Inkgrid.Engine.Resources;

/// <summary>
/// What a game's assembly holds: the pictures and sounds embedded under "Assets/", and the methods marked with
/// <see cref="TemplateAttribute"/>. Files are read on first use.
/// </summary>
public sealed class ResourceCatalog(Assembly assembly)
{
    private const string Folder = "Assets/";

    public IReadOnlyDictionary<string, Sprite> Sprites { get; } =
        Files(assembly, ".picture", (path, open) => new Sprite(path, open));

    /// <summary>
    /// Lazy keeps an exception from a failed decode, so later uses of that clip throw it again.
    /// </summary>
    public IReadOnlyDictionary<string, Lazy<AudioClip>> Clips { get; } =
        Files(assembly, ".wav", (path, open) => new Lazy<AudioClip>(() => AudioClip.FromWave(path, ReadAll(open))));

    /// <summary>
    /// A marked method that takes parameters or returns no Node makes CreateDelegate throw, and the
    /// whole catalog fails to build.
    /// </summary>
    public IReadOnlyDictionary<string, Template> Templates { get; } = assembly.GetTypes()
        .SelectMany(static type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(static method => method.IsDefined(typeof(TemplateAttribute)))
        .ToDictionary(
            static method => method.GetCustomAttribute<TemplateAttribute>()!.Path,
            static method => new Template(method.CreateDelegate<Func<Node>>()),
            StringComparer.OrdinalIgnoreCase);

    internal static ResourceCatalog Current { get; set; } = null!;

    private static Dictionary<string, T> Files<T>(Assembly assembly, string extension, Func<string, Func<Stream>, T> make)
    {
        var files = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);
        foreach (var name in assembly.GetManifestResourceNames())
        {
            if (name.StartsWith(Folder, StringComparison.Ordinal) && name.EndsWith(extension, StringComparison.Ordinal))
            {
                // "Assets/ui\Tap.wav" loses 7 characters in front and 4 behind, giving "ui/Tap".
                var path = name[Folder.Length..^extension.Length].Replace('\\', '/');
                // Add throws when two paths differ only in case or slash direction.
                files.Add(path, make(path, () => assembly.GetManifestResourceStream(name)!));
            }
        }

        return files;
    }

    private static byte[] ReadAll(Func<Stream> open)
    {
        using var stream = open();
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
