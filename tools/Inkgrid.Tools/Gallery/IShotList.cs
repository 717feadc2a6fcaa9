namespace Inkgrid.Tools.Gallery;

/// <summary>The shots of one area of the game. The gallery and the tests find every class that implements this.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
