using Inkgrid.Harness;

namespace Inkgrid.Tools.Gallery;

/// <summary>A page in a telling state, and the play that leads there.</summary>
/// <param name="Name">The page's class name, and after a dash what is special about a further shot of it.</param>
internal sealed record Shot(string Name, Setup Setup, Action<Playthrough> Arrange)
{
    /// <summary>The shots of every <see cref="IShotList"/>.</summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(static type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(static type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(static shot => shot.Name, StringComparer.Ordinal),
    ];

    /// <summary>Off, the shot begins on the loading page.</summary>
    public bool WaitsForLoading { get; init; } = true;

    public Playthrough Play(SystemLanguage language)
    {
        var game = Playthrough.Start(Setup with { Language = language }, WaitsForLoading);
        Arrange(game);
        Pointer.Leave();
        game.Frame();
        return game;
    }
}
