namespace Inkgrid.Framework.Storage;

/// <summary>Where a bubble stands, and the template that it is made from.</summary>
public sealed class BubbleConfigStruct
{
    public int id;
    public string templateName = "";
    public Vector3 pos;
    public Vector3 rotate;
    public Vector3 scale;
}
