namespace Inkgrid.Activities;

/// <summary>A verdict on offer, and the number of the table's column that it comes from.</summary>
public sealed record AnswerData(int index, bool isRight, string str);
