using Inkgrid.Editor.Layouts;
using static Inkgrid.Editor.Layouts.EditorlUtil;

namespace Inkgrid.Editor;

// Filling the slots with idioms that agree wherever they cross. The slots hold the Simplified forms, as the tables do, and
// agree in the Traditional forms too, so that a layout reads right in either script; the grid shows the player's script.
public sealed partial class EditorUIMain
{
    private List<string> _allImdiomsList = [];

    /// <summary>Each idiom's Traditional form, by its Simplified one.</summary>
    private Dictionary<string, string> _traditional = [];

    /// <summary>One attempt on the slots as they are; true when every slot got an idiom.</summary>
    internal bool makeStageOnce()
    {
        resetMatrixGrid();
        return _layoutIdiomList is { Count: > 0 } && fillMatrixGridWithLayout(_layoutIdiomList);
    }

    /// <summary>Puts the first template's slots in place of those being edited; under another source, none.</summary>
    internal List<LayoutIdiomItem>? getStageIdiomLayout_bak() =>
        _layoutIdiomList = layoutSrcType == LayoutSrcType.Config ? LayoutTplUtil.getTplStageIdiomLayout(3) : null;

    /// <summary>
    /// The idioms in which a word, typed in the player's script, first occurs at a position; null, if asked to warn, when
    /// there are none.
    /// </summary>
    internal List<string>? GetRandIdiomsWithWordAndIndex(string word, int index, bool showWarning)
    {
        var found = _allImdiomsList.FindAll(idiom => Shown(idiom).IndexOf(word, StringComparison.Ordinal) == index);
        if (found.Count == 0 && showWarning)
        {
            UIRoot.Prompt(Kit.Say($"没有找到指定字符{word}在第{index + 1}位的成语！", $"沒有找到指定字元{word}在第{index + 1}位的成語！"));
            return null;
        }

        return found;
    }

    /// <summary>The idioms that the layout does not hold yet, and in which each character first occurs at its position.</summary>
    internal List<string> GetIdiomsWithPosWordList(List<string> idiomsList, List<IdiomPosWord> wordList) =>
        idiomsList.FindAll(idiom =>
            OccursFirstAt(idiom, wordList) && !isIdiomExistsInLayoutIdioms(_layoutIdiomList ?? [], idiom));

    /// <summary>The idioms that may fill a slot: new to the layout, and agreeing with its crossings in both scripts.</summary>
    internal List<string> CandidatesFor(List<LayoutIdiomItem> layoutIdiomList, LayoutIdiomItem slot)
    {
        var traditional = getExistWordsInIdiomPos(InTraditional(layoutIdiomList), slot, includeBlank: false);
        return GetIdiomsWithPosWordList(_allImdiomsList, getExistWordsInIdiomPos(layoutIdiomList, slot, includeBlank: false))
            .FindAll(idiom => OccursFirstAt(Traditional(idiom), traditional));
    }

    private static bool OccursFirstAt(string idiom, List<IdiomPosWord> wordList) =>
        wordList.TrueForAll(pair => idiom.IndexOf(pair.word) == pair.index);

    /// <summary>The layout's slots in the same places, holding their idioms' Traditional forms.</summary>
    private List<LayoutIdiomItem> InTraditional(List<LayoutIdiomItem> layoutIdiomList) => layoutIdiomList.ConvertAll(slot =>
        new LayoutIdiomItem { idiom = Traditional(slot.idiom), startPos = slot.startPos, orient = slot.orient });

    private string Traditional(string idiom) => _traditional.GetValueOrDefault(idiom, idiom);

    /// <summary>An idiom as the player's script writes it.</summary>
    private string Shown(string idiom) => Global.InScript(idiom, Traditional(idiom));

    private static void resetLayoutItemList(List<LayoutIdiomItem> layoutIdiomList) =>
        layoutIdiomList.ForEach(static slot => (slot.idiom, slot.wordsZone) = ("", []));

    /// <summary>Draws the slots over whatever the grid shows. One without an idiom only frames its cells.</summary>
    private void fillMatrixGridWithIdiomGroup(List<LayoutIdiomItem> layoutIdiomList)
    {
        foreach (var slot in layoutIdiomList)
        {
            var shown = Shown(slot.idiom);
            // By position, as numbering the cells with a query is compiled at run time, as the editor opens.
            for (var position = 0; position < LayoutIdiomItem.Length; position++)
            {
                var cell = EditorMatrix.Inst.getCellUnit(slot.CellAt(position));
                cell?.setFocus(true);
                if (cell is not null && slot.idiom.Length > 0)
                {
                    cell.setBlank();
                    cell.setAnswer(shown[position].ToString());
                    if (slot.wordsZone.Contains(position))
                    {
                        cell.setWordZoneState();
                    }
                }
            }
        }
    }

    private void intAllIdiomsList()
    {
        var rows = idiomDictConfig.getInstace().AllData.Values;
        _allImdiomsList = [.. rows.Select(static row => row.idiom)];
        _traditional = rows.ToDictionary(static row => row.idiom, static row => row.idiom_t);
    }

    private void tryToMakeStageData()
    {
        if (layoutSrcType == LayoutSrcType.Random)
        {
            UIRoot.Prompt(Kit.Say("暂不支持随机布局！", "暫不支援隨機佈局！"));
        }
        else if (_layoutIdiomList is not { Count: > 0 } slots)
        {
            UIRoot.Prompt(IncompletePrompt);
        }
        else if (_startWords.Length > LayoutIdiomItem.Length)
        {
            UIRoot.Prompt(Kit.Say("起始字符不能超过4个！", "起始字元不能超過4個！"));
        }
        else
        {
            _generateBtn.Interactable = false;
            var isFilled = false;
            for (var attempt = 0; attempt < _retryNum && !isFilled; attempt++)
            {
                resetLayoutItemList(slots);
                isFilled = makeStageOnce();
            }

            _generateBtn.Interactable = true;
        }
    }

    private bool fillMatrixGridWithLayout(List<LayoutIdiomItem> layoutIdiomList)
    {
        var firstIdiom = GetFirstIdiom(_startWords);
        if (firstIdiom.Length == 0)
        {
            UIRoot.Prompt(Kit.Say("未找到指定开头的成语！", "未找到指定開頭的成語！"));
            return false;
        }

        var isFilled = GenerateFinalIdiomsGroup(layoutIdiomList, firstIdiom);
        fillMatrixGridWithIdiomGroup(layoutIdiomList);
        return isFilled;
    }

    /// <summary>Any idiom that begins with the start word, as all do with an empty one; empty when there is none.</summary>
    private string GetFirstIdiom(string startWord) =>
        CSUtils.PickOne(GetRandIdiomsWithWordAndIndex(startWord, 0, showWarning: false)) ?? "";


    /// <summary>Fills slot after slot, the most constrained first, until one has no candidate.</summary>
    private bool GenerateFinalIdiomsGroup(List<LayoutIdiomItem> layoutIdiomList, string firstIdiom)
    {
        List<IdiomPosWord> FixedIn(LayoutIdiomItem slot) => getExistWordsInIdiomPos(layoutIdiomList, slot, includeBlank: false);

        for (var i = 0; i < layoutIdiomList.Count; i++)
        {
            var idiom = i == 0 ? firstIdiom : CSUtils.PickOne(CandidatesFor(layoutIdiomList, layoutIdiomList[i])) ?? "";
            if (idiom.Length == 0)
            {
                return false;
            }

            layoutIdiomList[i].idiom = idiom;

            // A filled slot has all four characters fixed, so a stable sort keeps the filled ones in front, in their order.
            var sorted = layoutIdiomList.OrderByDescending(slot => FixedIn(slot).Count).ToArray();
            layoutIdiomList.Clear();
            layoutIdiomList.AddRange(sorted);
        }

        return true;
    }
}
