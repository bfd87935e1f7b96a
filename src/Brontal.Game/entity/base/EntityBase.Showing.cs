namespace Brontal;

// Requests to show and to hide are counted, so two hides need two shows.
public partial class EntityBase
{
    private int showhpcount = 1;
    private int showmeshcount = 1;
    private bool showchallenge = true;

    /// <summary>Replaces the health bar with a new one of <see cref="HPSliderID"/>, which is yet to be bound.</summary>
    public void CreateHP()
    {
        RemoveHP();
        if (GameLogic.EffectGet(HPSliderID) is not { } bar)
            return;
        bar.SetParentNormal(BattleParents.GetParent(BattleParents.Event_GetHPParent));
        m_HPSlider = bar.Require<HpSlider>();
        if (showhpcount <= 0)
            m_HPSlider.ShowHP(false);
        if (m_EntityData.GetMissHP())
            m_HPSlider.ShowHP(false);
    }

    public void ShowHP(bool show)
    {
        bool wasShown = showhpcount > 0;
        showhpcount += show ? 1 : -1;
        // The bar counts requests too, so it must hear only of changes.
        if (m_HPSlider != null && wasShown != showhpcount > 0)
            m_HPSlider.ShowHP(show);
    }

    public void ShowMesh(bool show)
    {
        if (m_Body == null)
            return;
        showmeshcount += show ? 1 : -1;
        m_Body.Node.ChangeChildLayer(GetMeshShow() ? LayerManager.Player : LayerManager.Hide);
    }

    public bool GetMeshShow() => showmeshcount > 0;

    public void ShowEntity(bool show)
    {
        ShowHP(show);
        ShowMesh(show);
        SetCollider(show);
    }

    /// <summary>Unlike <see cref="ShowEntity"/>, repeating a request changes nothing.</summary>
    public void ShowChallengeEntity(bool show)
    {
        if (show == showchallenge)
            return;
        showchallenge = show;
        ShowEntity(show);
    }

    public bool GetIsInCamera() => m_Body.GetIsInCamera();

    private void RemoveHP()
    {
        if (m_HPSlider != null)
            m_HPSlider.DeInit();
        m_HPSlider = null;
    }

    /// <summary>In some challenges monsters are seen only from close by.</summary>
    private void UpdateChallengeHide()
    {
        var battle = GameLogic.Hold.BattleData;
        if (battle.Challenge_MonsterHide() && GameLogic.Self is { } hero && hero != this)
            ShowChallengeEntity(Vector3.Distance(position, hero.position) <= battle.Challenge_MonsterHideRange());
    }
}
