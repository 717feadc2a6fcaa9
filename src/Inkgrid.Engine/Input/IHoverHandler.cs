namespace Inkgrid.Engine.Input;

/// <summary>A component that is told when the pointer comes over its node, or one below it, and leaves again.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}
