/*
 * Draws the layout template at a row's index as blocks on a small grid. Init finds the nodes and
 * settles which page the row serves; updateItem then turns the template into slots, the slots into
 * distinct cells and each cell into an image under baseNode. A tap plays a sound and hands the row
 * itself to the uiEvent delegate for its page.
 */
using Game;
using GameEvents;
using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>One row of the editor's list of layouts: a thumbnail with a block for each cell that a slot covers.</summary>
public sealed partial class EditorPreviewItem : ItemCell
{
    private const float imgWdith = 28, imgHeight = 28;

    private Node? _baseNode;
    private Image? _selectImg;
    private bool _isTplPage;

    public override void Init(Node go)
    {
        base.Init(go);
        _baseNode = go.RegistCompent<Node>("baseNode");
        _selectImg = go.RegistCompent<Image>("selectImg");
        // Read once, so EditorTplManager must already count as visible when its rows are set up;
        // otherwise updateItem draws no thumbnail and taps go to clickStagePreviewLayout.
        _isTplPage = PageMgr.isPageVisible<EditorTplManager>();
        RegistBgClick(onBgClick);
    }

    public override void updateItem(int index)
    {
        base.updateItem(index);
        if (_isTplPage)
        {
            initTplLayoutPreview(index);
        }
    }

    public override void setSelect(bool selected)
    {
        base.setSelect(selected);
        updateSelectState();
    }

    private void RegistBgClick(Action onClick) => gameObject.Get<Button>()?.Clicked += () =>
    {
        SoundMgr.Inst.PlaySound("button");
        onClick();
    };

    private void updateSelectState() => _selectImg?.Node.SetActive(selected);

    private void initTplLayoutPreview(int index)
    {
        // Cleared before the lookup, so that an index without a template leaves the row empty and
        // not with its former blocks.
        CSUtils.ClearAllChild(_baseNode);
        if (LayoutTplUtil.getTplConfigInOrder(index) is { } template)
        {
            initStageGrid(LayoutTplUtil.convertTplToStageIdiomLayout(template));
        }
    }

    /// <summary>
    /// Slots that cross yield their shared cell once each; Distinct keeps it from getting two
    /// blocks.
    /// </summary>
    private void initStageGrid(List<LayoutIdiomItem> idiomLayout) => initAllWordItem(idiomLayout
        .SelectMany(slot => EditorlUtil.getExistWordsInGridPos(idiomLayout, slot, includeBlank: true))
        .Distinct(new IdiomPosWordComparer()));

    private void initAllWordItem(IEnumerable<IdiomPosWord> posWordList)
    {
        // Integer division gives 4 for a grid of nine, the middle cell, which lands at the centre
        // of baseNode. Position (0, 0) lands at -4 * 28 = -112 on both axes.
        var middle = new Vector2(EditorlUtil.GridSize / 2);
        foreach (var cell in posWordList)
        {
            addOneBlockImg().At((EditorlUtil.GridPosOf(cell.index) - middle) * new Vector2(imgWdith, imgHeight));
        }
    }

    private Node addOneBlockImg()
    {
        var block = new Node("img").Having(new Image(ResourceMgr.LoadSprite("UIAtlas/main/red_bg"))).Sized(imgWdith, imgHeight);
        _baseNode?.With(block);
        return block;
    }

    private void onBgClick() => (_isTplPage ? uiEvent.clickTplPreviewLayout : uiEvent.clickStagePreviewLayout)?.Invoke(this);
}
