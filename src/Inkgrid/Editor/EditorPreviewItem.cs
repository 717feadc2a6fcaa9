using Game;
using GameEvents;
using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>One row of the editor's list of layouts: a thumbnail with a block for each cell that a slot covers.</summary>
public sealed partial class EditorPreviewItem : ItemCell
{
    private const float BlockSize = 28;

    private Node? _baseNode;
    private Image? _selectImg;
    private bool _isTplPage;

    public override void Init(Node go)
    {
        base.Init(go);
        _baseNode = go.RegistCompent<Node>("baseNode");
        _selectImg = go.RegistCompent<Image>("selectImg");
        _isTplPage = PageMgr.isPageVisible<EditorTplManager>();
        go.Get<Button>()?.Clicked += onBgClick;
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
        _selectImg?.Node.SetActive(selected);
    }

    private void initTplLayoutPreview(int index)
    {
        CSUtils.ClearAllChild(_baseNode);
        if (LayoutTplUtil.getTplConfigInOrder(index) is { } template)
        {
            initStageGrid(LayoutTplUtil.convertTplToStageIdiomLayout(template));
        }
    }

    private void initStageGrid(List<LayoutIdiomItem> idiomLayout)
    {
        var block = ResourceMgr.LoadSprite("UIAtlas/main/red_bg");
        var middle = new Vector2(EditorlUtil.GridSize / 2);
        _baseNode?.With(idiomLayout
            .SelectMany(slot => EditorlUtil.getExistWordsInGridPos(idiomLayout, slot, includeBlank: true))
            .Distinct(new IdiomPosWordComparer())
            .Select(cell => (EditorlUtil.GridPosOf(cell.index) - middle) * BlockSize)
            .Select(place => new Node("img").Having(new Image(block)).Sized(BlockSize, BlockSize).At(place)));
    }

    private void onBgClick()
    {
        SoundMgr.Inst.PlaySound("button");
        (_isTplPage ? uiEvent.clickTplPreviewLayout : uiEvent.clickStagePreviewLayout)?.Invoke(this);
    }
}
