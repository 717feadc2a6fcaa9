namespace Inkgrid.Framework.Widgets;

/// <summary>Fills a text from the language table.</summary>
public sealed class TextLocalization(Text m_Text, string m_Localization) : Behaviour
{
    protected override void OnStart()
    {
        if (m_Localization.Length > 0)
        {
            Global.SetText(m_Text, m_Localization, null, true);
        }
    }
}
