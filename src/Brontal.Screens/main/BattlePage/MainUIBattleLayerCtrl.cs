using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>Says in which room the next chapter chest lies. Its chest rattles while some are earned and unopened.</summary>
public sealed class MainUIBattleLayerCtrl : Component
{
    public const string WaitingClip = "BoxChestRotating";

    private const float BobHeight = 7f;
    private const float BobTime = 1.4f;
    private const int HighestLayer = 999999;

    public ZorText Text_Stage = null!;
    public ButtonCtrl Button_Layer = null!;
    public RedNodeCtrl mRedCtrl = null!;
    public RectNode BoxTran = null!;
    public ClipPlayer BoxAni = null!;
    public ZorText Text_StageCount = null!;
    public Action? OnLayerClick;

    private int mMax;

    /// <summary>The best layer has reached the next chest.</summary>
    public bool bEnable { get; private set; }

    /// <param name="current">The best layer.</param>
    /// <param name="max">The layer of the next chest.</param>
    public void SetLayer(int current, int max)
    {
        (mMax, bEnable) = (max, current >= max);
        UpdateStageCount();
        int waiting = WaitingChests(current);
        mRedCtrl.SetType(RedNodeType.eRedCount);
        mRedCtrl.Value = waiting;
        if (waiting > 0)
            BoxAni.Play(WaitingClip);
        else
        {
            BoxAni.Stop();
            (BoxAni.Node.LocalEuler, BoxAni.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        }
    }

    /// <summary>
    /// The chests that the best layer has earned and that are still shut, out of the chosen mode's own ladder: the one
    /// that its window opens, and whose opened count <see cref="LocalSave.Stage_GetBoxLayerID"/> gives.
    /// </summary>
    private static int WaitingChests(int current)
    {
        int opened = Save.Stage_GetBoxLayerID();
        return Battle.IsHeroMode()
            ? Tables.Box_ChapterHeroBox.GetOpenCount(current, opened)
            : Tables.Box_ChapterBox.GetOpenCount(current, opened);
    }

    public void UpdateStageCount()
    {
        Save.mStage.GetLayerBoxStageLayer(mMax, out int chapter, out int layer);
        Text_StageCount.text = Language.GetLanguageByTID("Main_StageCount", $"{chapter}-{layer}");
        Text_StageCount.Node.Active = mMax <= HighestLayer;
    }

    public void OnLanguageChange()
    {
        Text_Stage.text = Language.GetLanguageByTID("Main_StageChest");
        UpdateStageCount();
    }

    protected override void OnCreated()
    {
        Button_Layer.SetDepondNet(true);
        Button_Layer.onClick = () => OnLayerClick?.Invoke();
        BoxTran
            .TweenLocalMoveY(BoxTran.LocalPosition.Y + BobHeight, BobTime)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Endless, yoyo: true)
            .SetDelay(GameLogic.Random(0f, 1f));
    }
}
