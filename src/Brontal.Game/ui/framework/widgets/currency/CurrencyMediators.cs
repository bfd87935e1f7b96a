namespace Brontal;

/// <summary>The currency bar. Its variants go by this name too, so whichever is open can be found and closed by it.</summary>
public class CurrencyModuleMediator : MediatorBase
{
    public const string NAME = nameof(CurrencyModuleMediator);
    public const string Panel = "CurrencyUIPanel";

    public CurrencyModuleMediator()
        : this(Panel) { }

    protected CurrencyModuleMediator(string path)
        : base(path) => MediatorName = NAME;

    protected override IEnumerable<string> OnListNotificationInterests =>
        [
            NotifyConst.PUB_UI_UPDATE_CURRENCY,
            NotifyConst.UI_Currency.UseCurrency,
            NotifyConst.UI_Currency.GetCurrency,
            NotifyConst.UI_Currency.UseCurrencyKey,
            NotifyConst.UI_Currency.CurrencyKeyRotate,
        ];
}

/// <summary>The bar with gold and diamonds only.</summary>
public sealed class CurrencyEquipMediator() : CurrencyModuleMediator(Panel)
{
    public new const string Panel = "CurrencyEquipUIPanel";
}

/// <summary>The bar with keys only.</summary>
public sealed class CurrencyBattleKeyMediator() : CurrencyModuleMediator(Panel)
{
    public new const string Panel = "CurrencyBattleKeyUIPanel";
}
