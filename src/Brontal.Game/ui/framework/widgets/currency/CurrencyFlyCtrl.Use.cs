namespace Brontal;

// The slower flight out of the bar or into it. It changes no amount, and belongs to the open bar.
public sealed partial class CurrencyFlyCtrl
{
    public const string SpinClip = "CurrencyFlyRotate";

    private const int MostUseIcons = 10;

    private readonly ActionBasic action = new();

    /// <summary>The body of the notification that flies a currency out of the bar.</summary>
    public sealed record CurrencyUseStruct(CurrencyType type, long count, Vector3 endpos, Action? callback);

    /// <summary>The body of the notification that flies a currency into the bar.</summary>
    public sealed record CurrencyGetStruct(CurrencyType type, long count, Vector3 startpos);

    public static void UseCurrency(CurrencyType type, long count, Vector3 endpos, Action? callback) =>
        Facade.Instance.SendNotification(
            NotifyConst.UI_Currency.UseCurrency,
            new CurrencyUseStruct(type, count, endpos, callback)
        );

    public static void GetCurrency(CurrencyType type, int count, Vector3 startpos) =>
        Facade.Instance.SendNotification(
            NotifyConst.UI_Currency.GetCurrency,
            new CurrencyGetStruct(type, count, startpos)
        );

    /// <summary>A new icon whose spin starts at a random moment, so that a burst does not turn in step.</summary>
    public static Node GetGameobject(string name, Node parent, Vector3 startpos)
    {
        var icon = GetObject(name, startpos, parent);
        if (icon.GetInChildren<ClipPlayer>() is { } player && player.Play(SpinClip))
            player.Current!.Time = GameLogic.Random(0f, player.Current.Length);
        return icon;
    }

    /// <summary>Ignored while the previous flight is still under way.</summary>
    public void UseAction(string typename, Node? parent, Vector3 startpos, Vector3 endpos, long count, Action? callback)
    {
        if (parent == null || action.GetActionCount() > 0)
            return;
        action.DeInit();
        action.Init(false);
        var flock = new ActionBasic.ActionParallel();
        for (int i = 0; i < Math.Clamp(count, 1, MostUseIcons); i++)
            flock.Add(new CurrencyUseAction(GetGameobject(typename, parent, startpos), endpos));
        action.AddAction(flock);
        if (callback != null)
            action.AddActionDelegate(callback);
    }

    public void DeInit() => action.DeInit();

    /// <summary>One icon: it drifts aside while it fades in, then flies to the end.</summary>
    public sealed class CurrencyUseAction(Node gameobject, Vector3 endpos) : ActionBasic.ActionUIBase
    {
        private const float offsets = 70f;
        private const float FadeTime = 0.3f;
        private const float RestTime = 0.1f;
        private const int FlightCurve = 100008;

        private readonly Image? image = gameobject.GetInChildren<Image>();
        private Curve curve = null!;
        private Vector3 startpos;
        private Vector3 startoffsetpos;
        private float offsettime;
        private float flytime;
        private float alphastarttime;
        private float starttime;
        private bool bMoveOffset;

        protected override void OnInit()
        {
            alphastarttime = GameLogic.Random(0f, 0.2f);
            offsettime = GameLogic.Random(0.5f, 0.8f);
            flytime = GameLogic.Random(0.6f, 0.9f);
            startpos = gameobject.Position;
            startoffsetpos = startpos + Scatter(offsets);
            curve = LocalModelManager.Instance.Curve_curve.GetCurve(FlightCurve);
            starttime = Updater.AliveTime;
            bMoveOffset = true;
        }

        protected override void OnUpdate()
        {
            float elapsed = Updater.AliveTime - starttime;
            if (gameobject == null)
                End();
            else if (bMoveOffset)
                Drift(elapsed);
            else
                Fly(elapsed);
        }

        private void Drift(float elapsed)
        {
            if (elapsed > alphastarttime)
                image?.Color = image.Color.WithAlpha(Maths.Clamp01((elapsed - alphastarttime) / FadeTime));
            Place(startpos, startoffsetpos, elapsed / (offsettime - RestTime));
            if (elapsed >= offsettime)
                (starttime, bMoveOffset) = (Updater.AliveTime, false);
        }

        private void Fly(float elapsed)
        {
            Place(startoffsetpos, endpos, elapsed / flytime);
            if (elapsed < flytime)
                return;
            gameobject.Destroy();
            End();
        }

        private void Place(Vector3 from, Vector3 to, float progress) =>
            gameobject.Position = Vector3.Lerp(from, to, curve.Evaluate(Maths.Clamp01(progress)));
    }
}
