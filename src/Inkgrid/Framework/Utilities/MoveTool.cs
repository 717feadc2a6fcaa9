using Tools;

namespace Inkgrid.Framework.Utilities;

/// <summary>Moves and turns its own node at steady speeds, or puts it somewhere after a wait.</summary>
public sealed class MoveTool : Behaviour
{
    private Routine? errand;

    /// <summary>After the delay, goes to a local position and turns the shorter way; calls back when both are done.</summary>
    public void MoveTo(Vector2 position, float degrees, float moveSpeed, float rotationSpeed, float delay, Action? callback)
    {
        Begin(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);

            // Not short-circuited: the node moves and turns at the same time.
            while (!(Move(position, moveSpeed * Clock.DeltaTime) & Turn(degrees, rotationSpeed * Clock.DeltaTime)))
            {
                yield return Wait.NextFrame;
            }

            callback?.Invoke();
        }
    }

    /// <summary>After the delay, jumps to a world position and angle, and calls back.</summary>
    public void Waitting(Vector2 position, float degrees, float delay, Action? callback)
    {
        Begin(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            (Node.WorldPosition, Node.Rotation) = (position, Around180(degrees));
            callback?.Invoke();
        }
    }

    private static float Around180(float degrees) => MathTool.Do360To180(new Vector3(degrees)).Z;

    private void Begin(IEnumerable<Wait> steps)
    {
        errand?.Stop();
        errand = StartRoutine(steps);
    }

    private bool Move(Vector2 target, float step)
    {
        var way = target - Node.LocalPosition;
        var arrives = way.Length() <= step;
        Node.LocalPosition = arrives ? target : Node.LocalPosition + Vector2.Normalize(way) * step;
        return arrives;
    }

    private bool Turn(float degrees, float step)
    {
        var (current, target) = (Around180(Node.Rotation), Around180(degrees));
        var arrives = Math.Abs(MathTool.CalcAngleDeltaAround180(current, target)) <= step;
        Node.Rotation = arrives ? target : current + MathTool.CalcAngleDeltaAround180(current, target, step);
        return arrives;
    }
}
