namespace HueGarden.Game.Catalogue.KX;

/// <summary>A cell of a <see cref="RecyclerView"/>. It reports each time it passes the top or bottom edge of the screen.</summary>
public class ListItem : Behaviour
{
    private bool out_done;
    private bool in_done;

    public PicCatalogueEntry? data { get; set; }
    public Texture? tex { get; set; }
    public int Index { get; set; }
    public Action? OutOfView { get; set; }
    public Action? InView { get; set; }

    /// <summary>A cell without a button gets one.</summary>
    public void SetOnClickListener(Action<ListItem> callback) => (Node.Get<Button>() ?? Node.Add(new Button())).Clicked += () => callback(this);

    protected override void OnUpdate()
    {
        var (min, max) = Ui.ScreenRect;
        bool outside = max.Y < 0 || min.Y > Screen.Height;
        if (outside ? out_done : in_done) return;
        (out_done, in_done) = (outside, !outside);
        (outside ? OutOfView : InView)?.Invoke();
        if (!outside) PigmoraData.one?.LastViewIndex = Index;
    }
}
