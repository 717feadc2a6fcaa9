namespace Inkgrid.Puzzle;

/// <summary>What one step of the tutorial shows.</summary>
/// <param name="isForce">A mask and a large text; otherwise a speech bubble, and the page below stays free.</param>
/// <param name="worldPos">Where the bubble stands.</param>
/// <param name="fingerEndWorldPos">Where the finger of an unforced step comes to rest.</param>
/// <param name="distance">How far above that point the finger sets out.</param>
/// <param name="tailX">Where along the bubble's bottom edge its tail sets out, from the middle.</param>
/// <param name="tailTip">Where the tip of the bubble's tail is, on the page as the bubble.</param>
public sealed record GuideData(
    bool isForce,
    string text,
    string text_t,
    Vector2 worldPos = default,
    Vector2 fingerEndWorldPos = default,
    int distance = 0,
    float tailX = 0,
    Vector2 tailTip = default);
