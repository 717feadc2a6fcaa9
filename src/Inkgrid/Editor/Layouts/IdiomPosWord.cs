namespace Inkgrid.Editor.Layouts;

/// <summary>A character at a place.</summary>
/// <param name="index">A position in a slot, or a grid index.</param>
/// <param name="word">'\0' when no character is known there.</param>
public sealed record IdiomPosWord(int index = 0, char word = '\0');
