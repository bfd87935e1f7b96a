namespace Brontal.Screens;

/// <summary>A row of the shop page, on the root of its own panel. The page keeps it once made, and tells it what it hears.</summary>
public abstract class ShopOneBase : Component
{
    /// <summary>The row's rectangle, whose height is its share of the list.</summary>
    public RectNode mRectTransform => RectNode;

    public void Init() => OnInit();

    public void Deinit() => OnDeinit();

    /// <summary>Fills the row from the save and the tables.</summary>
    public abstract void OnInit();

    /// <summary>The page has closed.</summary>
    public abstract void OnDeinit();

    public abstract void OnLanguageChange();

    /// <summary>The network has come or gone.</summary>
    public abstract void UpdateNet();

    /// <summary>The server's time has been read again.</summary>
    public virtual void UpdateUI() { }

    protected virtual void OnAwake() { }

    protected sealed override void OnCreated() => OnAwake();
}
