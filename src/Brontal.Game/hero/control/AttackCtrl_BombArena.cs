/*
 * Charges a timer while the owner stands on an empty cell and lays a bomb there each time it
 * fills. The owner's move event sets whether it stands, and AttackControl calls Update every frame
 * that it turns the fighter. Init also makes a ground light and a progress bar, but only for the
 * hero; for others the same timer runs unseen.
 */
namespace Brontal;

/// <summary>In the bomb challenge, lays a bomb whenever its owner has stood long enough on a free cell.</summary>
public sealed class AttackCtrl_BombArena
{
    private const int BombBullet = 3033;
    private const int BombAttack = 20;

    /// <summary>How far below the cell's centre the bar hangs, in screen units.</summary>
    private const float BarDrop = 50f;

    private Node? groundlight;
    private Node? progress;
    private ProgressCtrl? mProgressCtrl;
    private EntityBase m_Entity = null!;
    private float updatetime;
    private float starttime;
    /// <summary>
    /// False until the first move event reports a stop, so nothing charges before then.
    /// </summary>
    private bool bStand;
    /// <summary>
    /// Starts true so that the SetProgressShow(false) in Init is seen as a change and really hides
    /// the bar.
    /// </summary>
    private bool bProgressShow = true;
    private Vector3 bombpos;

    public void Init(EntityBase entity)
    {
        m_Entity = entity;
        entity.OnMoveEvent += OnMove;
        updatetime = GameLogic.Hold.BattleData.Challenge_BombArenaTime();
        starttime = Updater.AliveTime;
        if (!entity.IsSelf)
            return;
        groundlight = ResourceManager.Instantiate("Game/BombArena/groundlight");
        progress = ResourceManager.Instantiate("Game/BombArena/bomb_progress");
        progress.SetParentNormal(GameNode.m_InGame);
        mProgressCtrl = progress.Get<ProgressCtrl>();
        SetProgressShow(false);
    }

    public void DeInit()
    {
        groundlight?.Destroy();
        progress?.Destroy();
    }

    public void Update()
    {
        var map = GameLogic.Release.MapCreatorCtrl;
        // Converting to a cell and back snaps the position to that cell, so the light and the bomb
        // line up with the grid.
        bombpos = map.GetWorldPosition(map.GetRoomXY(m_Entity.position));
        groundlight?.Position = bombpos;
        if (bStand && map.BombArena_is_empty(m_Entity.position))
        {
            Fill();
            return;
        }
        // An occupied cell keeps pushing the start forward, so the charge begins at zero once the
        // cell is free.
        if (bStand)
            starttime = Updater.AliveTime;
        SetProgressShow(false);
    }

    public void OnMove(bool moving)
    {
        bStand = !moving;
        if (bStand)
            starttime = Updater.AliveTime;
    }

    public void SetProgressShow(bool value)
    {
        if (bProgressShow == value)
            return;
        bProgressShow = value;
        progress?.SetActive(value);
    }

    public void SetProgressValue(float value) => mProgressCtrl?.Value = value;

    public void CreateBomb()
    {
        // No bullet made means no bomb this time. The place is the one found by the latest Update.
        if (GameLogic.Release.Bullet.CreateBullet(null, BombBullet, bombpos, 0f) is not { } bomb)
            return;
        bomb.Node.Rotation = Quaternion.Identity;
        bomb.SetTarget(null, 1);
        bomb.mBulletTransmit.SetAttack(BombAttack);
    }

    private void Fill()
    {
        float filled = MathZor.Clamp01((Updater.AliveTime - starttime) / updatetime);
        SetProgressShow(true);
        SetProgressValue(filled);
        progress?.Position = Utils.World2Screen(bombpos).WithZ(0f) - new Vector3(0f, BarDrop, 0f);
        if (filled < 1f)
            return;
        // Advancing by the full period keeps the excess: with a period of 2 and a start of 10,
        // filling at 12.1 sets the start to 12, so 0.1 already counts towards the next bomb.
        starttime += updatetime;
        CreateBomb();
    }
}
