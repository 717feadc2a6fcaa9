namespace Inkgrid.Framework.Pages;

/// <summary>The dark band behind a floating prompt: as wide as its text, and fading at the end of its flight.</summary>
internal sealed class PromptBand : Behaviour
{
    protected override void OnStart()
    {
        Node.Size = Node.Size with { X = Node.Child<Text>("Text").Layout.Size.X + 100 };
        Node.TweenOpacity(0, 0.3f).After(1.7f);

        // Prompts that come close together would print over one another.
        foreach (var earlier in Node.Parent!.Children.Take(Node.SiblingIndex))
        {
            Tween.KillAll(earlier);
            earlier.TweenOpacity(0, 0.1f).OnComplete(earlier.Destroy);
        }
    }
}
