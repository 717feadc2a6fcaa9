namespace Inkgrid.Engine.Resources;

/// <summary>Files a static method that builds a node tree under a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
