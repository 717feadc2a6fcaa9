/*
 * Runs the editing page from its controls to the saved file. Awake finds the controls and loads
 * the idioms, Active takes over the grid's callbacks, and Refresh takes the mode and the slots
 * from the page's data. Generate copies the settings into fields and then calls
 * tryToMakeStageData, which fills the slots in _layoutIdiomList and draws them. Taps on the grid
 * change the blanks in those same slots, and Save writes them out. The grid and layoutSrcType are
 * static, so their state is not tied to this page object.
 */
using System.Globalization;
using Inkgrid.Editor.Layouts;
using static Inkgrid.Editor.Layouts.EditorlUtil;

namespace Inkgrid.Editor;

/// <summary>The editor's working page: it fills a layout with idioms, takes its blanks by taps and saves it.</summary>
public sealed partial class EditorUIMain : EditorPage
{
    private static string IncompletePrompt => Kit.Say("关卡布局不完整！", "關卡佈局不完整！");

    /// <summary>
    /// The controls are null until registerCompents has run in Awake, so nothing may use them
    /// earlier.
    /// </summary>
    private Button _generateBtn = null!;
    private ToggleGroup _dirsGroup = null!;
    private Slider _idiomNumSlider = null!;
    private Slider _retrySlider = null!;
    private InputField _idiomNumInput = null!;
    private InputField _retryNumInput = null!;
    private InputField _startWordInput = null!;
    private Text _textTitle = null!;
    private Text _textStartPos = null!;
    /// <summary>
    /// Column 2, row 6 from the bottom; the template's first caption for the start position says
    /// the same.
    /// </summary>
    private Vector2 _startPos = new(2, 6);
    private string _startWords = "";
    private int _retryNum;
    private EditorMode _editorMode;

    /// <summary>The direction of a random layout's first slot, as of the latest Generate.</summary>
    internal int _startOrient { get; private set; }

    /// <summary>The size of a random layout, as of the latest Generate.</summary>
    internal int _idiomNum { get; private set; }

    /// <summary>The slots being edited; a stage has none.</summary>
    internal List<LayoutIdiomItem>? _layoutIdiomList { get; private set; }

    /// <summary>
    /// The controls must be found before updateComponentState locks some of them, and the source
    /// must be set before it too, as the lock depends on it. Setting it anew also drops a Random
    /// left in the static property.
    /// </summary>
    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
        layoutSrcType = LayoutSrcType.Config;
        updateComponentState();
        intAllIdiomsList();
    }

    public override void Active()
    {
        base.Active();
        // Assigned rather than added, so that activating the page again replaces the handlers
        // instead of doubling them.
        EditorMatrix.Inst.onFocusChanged = onWordCellFocusChanged;
        EditorMatrix.Inst.onSetIdiomWordZone = onSetIdiomWordZone;
    }

    public override void Refresh()
    {
        base.Refresh();
        (_editorMode, _layoutIdiomList) = m_data as EditorData ?? new();
        _textTitle.Value = _editorMode == EditorMode.Stage ? Kit.Say("关卡编辑", "關卡編輯") : Kit.Say("模板编辑", "模板編輯");
        // Clears the cells without drawing the slots, which appear with the first attempt to
        // generate or the first change of a blank.
        resetMatrixGrid();
    }

    internal void initGridMatrix() => resetMatrixGrid();

    /// <summary>
    /// Takes a whole number, with a sign or spaces around it if need be, and fails on empty text, a
    /// fraction or a number too large for an int.
    /// </summary>
    private static bool TryReadCount(InputField input, out int count) =>
        int.TryParse(input.Value, CultureInfo.InvariantCulture, out count);

    private void registerCompents()
    {
        RegistBtnAndClick("btn_close", onBtnClose);
        _generateBtn = RegistBtnAndClick("bottom_btns/btn_generate", onBtnGenerate);
        RegistBtnAndClick("bottom_btns/btn_save", onBtnSave);
        _dirsGroup = RegistCompent<ToggleGroup>("node_settings/node_direction");
        _idiomNumInput = RegistCompent<InputField>("node_settings/node_num/input_num");
        _retryNumInput = RegistCompent<InputField>("node_settings/node_retry/input_retry");
        _startWordInput = RegistCompent<InputField>("node_settings/node_start_word/input_start_word");
        _textStartPos = RegistCompent<Text>("node_settings/node_start_pos/text_start_pos");
        _textTitle = RegistCompent<Text>("text_title");
        _idiomNumSlider = RegistCompent<Slider>("node_settings/node_num/slider_num");
        _retrySlider = RegistCompent<Slider>("node_settings/node_retry/slider_retry");
        _idiomNumSlider.Changed += value => OnSliderValueChange(value, _idiomNumSlider);
        _retrySlider.Changed += value => OnSliderValueChange(value, _retrySlider);
        foreach (var toggle in RegistCompent<Node>("node_settings/node_stage").GetBelow<Toggle>())
        {
            toggle.Changed += isOn => OnLayoutToggleClick(toggle, isOn);
        }
    }

    /// <summary>A template brings its own directions and number of slots, so their controls are locked.</summary>
    private void updateComponentState()
    {
        foreach (var control in _dirsGroup.Node.GetBelow<Toggle>().Append<Control>(_idiomNumSlider))
        {
            // Off for a template, on for a random layout. The retry slider is not among these
            // controls and stays usable under both.
            control.Interactable = layoutSrcType != LayoutSrcType.Config;
        }
    }

    private void resetMatrixGrid()
    {
        EditorMatrix.Inst.resetrWordCells();
        updateStartFocus();
    }

    private void updateStartFocus()
    {
        if (layoutSrcType != LayoutSrcType.Config)
        {
            // The start cell (2,6) has the index 6 * 9 + 2 = 56. A template has its own start
            // cells, so it gets no focus here.
            EditorMatrix.Inst.setWordCellFocusIndex(GridIndexOf(_startPos));
        }
    }

    /// <summary>
    /// Horizontal also when no toggle is on, since the missing name then differs from "toggle1".
    /// </summary>
    private int GetOrient() =>
        _dirsGroup.ActiveToggles.FirstOrDefault()?.Node.Name == "toggle1" ? LayoutIdiomItem.Vertical : LayoutIdiomItem.Horizontal;

    private void OnLayoutToggleClick(Toggle toggle, bool isSwitch)
    {
        // A toggle that goes off says nothing about the new source; the one that goes on sets it.
        if (isSwitch)
        {
            layoutSrcType = toggle.Node.Name == "toggle0" ? LayoutSrcType.Config : LayoutSrcType.Random;
        }

        updateComponentState();
    }

    /// <summary>
    /// Written in the invariant culture because TryReadCount reads it back in that one; 50 becomes
    /// "50".
    /// </summary>
    private void OnSliderValueChange(float value, Slider sender) =>
        (sender == _idiomNumSlider ? _idiomNumInput : _retryNumInput).Value = value.ToString("G7", CultureInfo.InvariantCulture);

    private void onWordCellFocusChanged(int index)
    {
        // The reverse of GridIndexOf: 56 gives column 56 % 9 = 2 and row 56 / 9 = 6.
        _startPos = GridPosOf(index);
        _textStartPos.Value = $"({_startPos.X},{_startPos.Y})";
    }

    /// <summary>Makes a cell a blank of every slot through it, or a given character again.</summary>
    private void onSetIdiomWordZone(int gridIndex)
    {
        if (_layoutIdiomList is null)
        {
            return;
        }

        var cell = GridPosOf(gridIndex);
        foreach (var slot in getPassByIdioms(_layoutIdiomList, cell))
        {
            // Cannot be -1, as getPassByIdioms returns just the slots that hold the cell. A shared
            // cell may be position 3 in one slot and 0 in another, so each slot keeps its own
            // number.
            var position = getIdiomIndexWithGridPos(slot, cell);
            if (!slot.wordsZone.Remove(position))
            {
                slot.wordsZone.Add(position);
            }
        }

        // The cells take their look from wordsZone as they are drawn, so the change shows only
        // after this.
        fillMatrixGridWithIdiomGroup(_layoutIdiomList);
    }

    private void onBtnClose()
    {
        PageMgr.ClosePage<EditorUIMain>();
        // The mode is still the one that the latest Refresh took, and it decides which list to
        // return to.
        if (_editorMode == EditorMode.Stage)
        {
            PageMgr.ShowPage<EditorStageManager>();
        }
        else if (_editorMode == EditorMode.LayoutTpl)
        {
            PageMgr.ShowPage<EditorTplManager>();
        }
    }

    private void onBtnGenerate()
    {
        (_startWords, _startOrient) = (_startWordInput.Value, GetOrient());
        // Both counts must be readable before an attempt starts. If one is not, the click ends
        // without a prompt, though the start word and the direction have already been taken over.
        if (!TryReadCount(_idiomNumInput, out var idioms))
        {
            return;
        }

        _idiomNum = idioms;
        if (TryReadCount(_retryNumInput, out var attempts))
        {
            // All attempts run within this click, so a huge number typed in would freeze the window.
            _retryNum = Math.Min(attempts, _retrySlider.Max);
            // With the slider's maximum of 100, a typed 500 gives 100 attempts; zero or less gives
            // none and leaves the slots as they were.
            tryToMakeStageData();
        }
    }

    private void onBtnSave()
    {
        // Needs at least three slots, each with an idiom. A failed generation leaves some slots
        // empty, so its result is turned down here.
        if (!isValidStageIdiomLayout(_layoutIdiomList))
        {
            UIRoot.Prompt(IncompletePrompt);
            return;
        }

        UIRoot.Prompt(LayoutFiles.TrySave(_layoutIdiomList)
            ? Kit.Say("保存关卡成功！", "儲存關卡成功！")
            : Kit.Say("保存关卡失败！", "儲存關卡失敗！"));
    }
}
