namespace Brontal;

/// <summary>The sound of a click; the values are rows of the sound table.</summary>
public enum SoundButtonType
{
    eNone = 0,
    eButton_Big = 1001,
    eButton_MainPage = 1101,
    eButton_Small = 1000001,
}

/// <summary>Anything that can be tapped. It sinks, clicks, acts at most twice a second, and greys when disabled.</summary>
public class ButtonCtrl : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const float ButtonClickInterval = 0.5f;
    public const string ClipFolder = "Game/UI/Button/";
    public const string DownState = "ButtonCtrl_Down";
    public const string UpState = "ButtonCtrl_Up";
    public const string DisableState = "ButtonCtrl_Disable";

    public const int ClickDelayFrames = 2;

    public ButtonType mType;
    public SoundButtonType Button_ClickSound = SoundButtonType.eButton_Small;
    public Action? onClick;
    public Action? onDown;

    /// <summary>The button was pressed while disabled.</summary>
    public Action? onDisable;

    private StatePlayer? ani;
    private List<Image>? mImages;
    private List<Label> mTexts = [];
    private List<Color> mTextsColor = [];
    private bool bDown;
    private bool bEnter;
    private bool bDepondNet;
    private string disable_tips = "";
    private float mClickTime = -1f;

    /// <summary>How a press moves the button: it shrinks, its face sinks by so many units, both, or neither.</summary>
    public enum ButtonType
    {
        ButtonCtrl_Scale = 0,
        ButtonCtrl_Down20 = 11,
        ButtonCtrl_Down15 = 12,
        ButtonCtrl_Down10 = 13,
        ButtonCtrl_ScaleDown20 = 51,
        ButtonCtrl_ScaleDown15 = 52,
        ButtonCtrl_ScaleDown10 = 53,
        ButtonCtrl_Static = 100,
    }

    public bool bEnable { get; protected set; } = true;

    public virtual void SetEnable(bool value)
    {
        if (bEnable == value)
            return;
        bEnable = value;
        SetGray(!value);
    }

    /// <summary>Changes the look alone: a grey button still acts.</summary>
    public void SetGray(bool gray)
    {
        foreach (var image in CollectGraphics())
            image.Grey = gray;
        for (int i = 0; i < mTexts.Count; i++)
            mTexts[i].Color = gray ? Color.White : mTextsColor[i];
    }

    /// <summary>While offline, a click then shows a tip instead of acting.</summary>
    public void SetDepondNet(bool value) => bDepondNet = value;

    /// <summary>The tip for a press while the button is disabled.</summary>
    public void SetDisableTips(string tips) => disable_tips = tips;

    public void SetDisableTips(ETips type) => disable_tips = GameLogic.Hold.Language.GetLanguageByTID(type.ToString());

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        bDown = true;
        if (onDown != null)
        {
            onDown();
            OnDownVirtual();
        }
        ShowPressed();
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        bool releasedInside = bEnter && bDown;
        bDown = false;
        if (!releasedInside)
            return;
        ShowReleased();
        if (bEnable && !eventData.Dragging)
            Click();
    }

    public virtual void OnPointerEnter(PointerEvent eventData)
    {
        bEnter = true;
        if (bDown)
            ShowPressed();
    }

    public virtual void OnPointerExit(PointerEvent eventData)
    {
        bEnter = false;
        if (bDown)
            ShowReleased();
    }

    protected sealed override void OnCreated()
    {
        if (mType != ButtonType.ButtonCtrl_Static)
            ani = CreateAnimation();
        CollectGraphics();
        OnAwake();
    }

    // A button that was hidden in mid-press must not come back half sunk.
    protected override void OnEnabled()
    {
        if (ani?.Restart(UpState) != true)
            return;
        ani.Current!.Progress = 1f;
        ani.Sample();
    }

    protected override void OnDisabled() => bDown = false;

    protected virtual void OnAwake() { }

    protected virtual void OnDownVirtual() { }

    protected virtual void OnUpVirtual() { }

    private StatePlayer CreateAnimation()
    {
        var player = Node.GetOrAdd<StatePlayer>();
        player.Unscaled = true;
        player.States = SharedAssets.Load<StateSet>(ClipFolder + "ButtonPlayCtrl");
        Swap(DownState, $"{mType}_Down");
        Swap(UpState, $"{mType}_Up");
        Swap(DisableState, DisableState);
        return player;

        void Swap(string state, string name)
        {
            if (SharedAssets.Load<Clip>(ClipFolder + name) is { } clip)
                player.SwapClip(state, clip);
        }
    }

    /// <summary>Also on first use, because a window may disable a button that has never been active.</summary>
    private List<Image> CollectGraphics()
    {
        if (mImages != null)
            return mImages;
        mTexts = Node.GetAllInChildren<Label>(includeInactive: true);
        mTextsColor = mTexts.ConvertAll(text => text.Color);
        return mImages = Node.GetAllInChildren<Image>(includeInactive: true);
    }

    private void ShowPressed()
    {
        // A button without motions still says why it is disabled.
        ani?.Play(bEnable ? DownState : DisableState);
        if (bEnable)
            return;
        if (disable_tips.Length > 0)
            TipsUIManager.Instance.Show(disable_tips);
        onDisable?.Invoke();
    }

    private void ShowReleased()
    {
        // A button that was disabled while held down must still come up.
        if (bEnable || ani?.State == DownState)
            ani?.Play(UpState);
    }

    private void Click()
    {
        if (Button_ClickSound != SoundButtonType.eNone)
            GameLogic.Hold?.Sound?.PlayUI((int)Button_ClickSound);
        if (onClick == null || Clock.UnscaledTime - mClickTime < ButtonClickInterval)
            return;
        mClickTime = Clock.UnscaledTime;
        StartRoutine(ActSoon(onClick));
    }

    private IEnumerator<Wait> ActSoon(Action action)
    {
        yield return Wait.Frames(ClickDelayFrames);
        if (bDepondNet && !NetManager.IsNetConnect)
            TipsUIManager.Instance.Show(ETips.Tips_NetError);
        else
            action();
    }
}
