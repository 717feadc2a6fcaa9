namespace Inkgrid.Engine.Scenes;

/// <summary>A scene on its way in; see <see cref="World.LoadSceneAsync"/>.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0;
}
