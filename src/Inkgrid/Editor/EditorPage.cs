namespace Inkgrid.Editor;

/// <summary>A page of the editor: on the fixed layer, shown at once, and built from the template of its own name.</summary>
public abstract class EditorPage : UIPage
{
    protected const string Templates = "UIPrefab/StageEditor/";

    protected EditorPage()
        : base(UIType.Fixed, UIMode.DoNothing, UICollider.None) => uiPath = Templates + GetType().Name;
}
