/*
 * Creates a fresh directory under the system's temporary path, builds file paths inside it, and
 * deletes it recursively on disposal.
 */
namespace Inkgrid.Harness;

/// <summary>An empty folder that is removed afterwards.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("inkgrid-").FullName;

    public string this[string fileName] => System.IO.Path.Combine(Path, fileName);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
