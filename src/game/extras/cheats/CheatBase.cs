/// <summary>One page of the developers' panel.</summary>
public abstract class CheatBase : Component
{
    public Button BtnClose = null!;

    public virtual void AddListener() => BtnClose.Clicked += () => CloseView(isDestroy: false);

    public virtual void RemoveListener() => BtnClose.Clicked = null;

    public virtual void OpenView() => Node.IsActive = true;

    /// <summary>A page that is only hidden gives way to the panel's first page.</summary>
    public virtual void CloseView(bool isDestroy)
    {
        if (isDestroy)
        {
            Node.Destroy();
        }
        else
        {
            Node.IsActive = false;
            CheatTool.Instance.DefaultPanelGO.IsActive = true;
        }
    }

    protected override void OnCreate() => AddListener();

    protected override void OnDestroy() => RemoveListener();

    protected Node Page(string title, params IEnumerable<Node> content) =>
        CheatKit.Page(title, Kit.CloseButton(null).Bind(out BtnClose), content);
}
