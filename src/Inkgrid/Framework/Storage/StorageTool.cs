using System.Text.Json;
using Inkgrid.Framework.Storage;

namespace Tools;

/// <summary>Keeps an object as a file in the data folder, named after the object's text form.</summary>
public static class StorageTool
{
    /// <summary>The player's country as the notification server last reported it.</summary>
    public static string g_Country = "";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static string cfg_BasePath => Device.DataFolder;

    /// <summary>Writes the model's file. The old file stands until the new one is whole.</summary>
    /// <exception cref="ArgumentException">The model's text form is not a plain file name.</exception>
    public static void SaveClassToLocal<T>(T model)
        where T : notnull
    {
        var path = PathOf(model);
        var bytes = JsonSerializer.SerializeToUtf8Bytes(model, Format);
        var draft = $"{path}.new";
        using (var file = File.Create(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Replaces the model with what its file holds, if it has one. The file has no say in the kind made.</summary>
    /// <exception cref="ArgumentException">The model's text form is not a plain file name.</exception>
    public static void LoadClassFromLocal<T>(ref T model)
        where T : notnull
    {
        var path = PathOf(model);
        if (File.Exists(path))
        {
            model = JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Format) ?? model;
        }
    }

    /// <summary>The device does not say which country it is in.</summary>
    public static string CountryCode() => "";

    public static LocalAreaType GetLocalAreaType()
    {
        var isChina = g_Country.Length > 0 ? g_Country.Contains("中国") : CountryCode().Contains("CN");
        return isChina ? LocalAreaType.China : LocalAreaType.Other;
    }

    private static string PathOf(object model)
    {
        var name = $"{model}.data";
        if (name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\', ':']) >= 0)
        {
            throw new ArgumentException($"\"{name}\" does not name a file inside the data folder.", nameof(model));
        }

        return Path.Combine(cfg_BasePath, name);
    }
}
