using Inkgrid.Engine.Audio;

namespace Inkgrid.Engine.Resources;

/// <summary>The running game's resources by path, ignoring case. A missing one is logged and gives null.</summary>
public static class Resource
{
    public static Sprite? Sprite(string path) => Found(ResourceCatalog.Current.Sprites, path);

    public static AudioClip? Clip(string path) => Found(ResourceCatalog.Current.Clips, path)?.Value;

    public static Template? Template(string path) => Found(ResourceCatalog.Current.Templates, path);

    private static T? Found<T>(IReadOnlyDictionary<string, T> resources, string path)
        where T : class
    {
        if (resources.TryGetValue(path, out var resource))
        {
            return resource;
        }

        Log.Warning($"Missing resource: {path}");
        return null;
    }
}
