/*
 * Turns reward entries into changes of the save: currencies go to the matching counter, equipment
 * items to mEquip. There are two ways in. AddProps and AddProp take drops, filter the equipment by
 * CEquipmentAddType and pass over what they do not handle without a report, whereas Modify_drop
 * takes a narrower range of currencies and reports what it refuses. Both leave the choice of the
 * counter to AddCurrency.
 */
using static TableTool.Drop_DropModel;

namespace Brontal;

/// <summary>Which items of a reward are credited. Its currencies always are.</summary>
public enum CEquipmentAddType
{
    eAll = 0,
    /// <summary>
    /// In AddProp this credits the same as eOnlyCurrency, as neither value lets an equipment item
    /// through.
    /// </summary>
    eOnlyEquip = 10,
    eOnlyEquipExp = 20,
    eOnlyCurrency = 30,
}

// Crediting rewards.
public sealed partial class LocalSave
{
    private const string RewardReportName = "LocalSave_UserInfo";

    public void AddProps(List<DropData> list, CEquipmentAddType type = CEquipmentAddType.eAll)
    {
        foreach (var one in list)
            AddProp(one, type);
    }

    public void AddProp(string text) => AddProp(GetDropData(text));

    /// <summary>A piece of equipment is never added here: it comes from the server, with its row id.</summary>
    public void AddProp(DropData one, CEquipmentAddType type = CEquipmentAddType.eAll)
    {
        if (one.type == PropType.eCurrency)
            AddCurrency((CurrencyType)one.id, one.count);
        else if (one.type == PropType.eEquip && type is CEquipmentAddType.eAll or CEquipmentAddType.eOnlyEquipExp)
            AddIfStackable(new() { EquipID = one.id, Count = one.count });
    }

    /// <summary>Adds an item that the server has yet to give a row id.</summary>
    public void AddProp(CEquipmentItem item)
    {
        var one = EquipOne.From(item);
        one.RowID = 0;
        mEquip.AddEquipInternal(one);
    }

    public void Modify_drop(string[] texts)
    {
        foreach (string text in texts)
            Modify_drop(text);
    }

    /// <summary>Credits a drop entry of gold, diamonds, keys or revives; any other is reported.</summary>
    public void Modify_drop(string text)
    {
        // The catch covers one text at a time: if the second of three entries cannot be read, it
        // is reported and the third is still credited.
        try
        {
            var drop = GetDropOne(text);
            // The range test below goes by the enum's numbers, and both Gold and Reborn themselves
            // pass it.
            if (drop.type != (int)PropType.eCurrency)
                FaultSink.Report(RewardReportName, $"Modify_drop other : {text} is not a valid type.");
            else if ((CurrencyType)drop.id is < CurrencyType.Gold or > CurrencyType.Reborn)
                FaultSink.Report(RewardReportName, $"Modify_drop currency : {text} is not a valid currency type.");
            else
                AddCurrency((CurrencyType)drop.id, drop.count);
        }
        catch (Exception fault)
        {
            FaultSink.Report(RewardReportName, $"Modify_drop : {text} is error.", fault.ToString());
        }
    }

    /// <summary>
    /// An item that does not stack is dropped here without a report; AddProp(CEquipmentItem) adds
    /// its item without this test.
    /// </summary>
    private void AddIfStackable(EquipOne one)
    {
        if (one.Overlying)
            mEquip.AddEquipInternal(one);
    }

    /// <summary>
    /// A currency without a case changes nothing and is not reported. The count is passed on as it
    /// came, zero or negative included.
    /// </summary>
    private void AddCurrency(CurrencyType currency, int count)
    {
        switch (currency)
        {
            case CurrencyType.Gold:
                Modify_Gold(count);
                break;
            case CurrencyType.Diamond:
                Modify_Diamond(count, true);
                break;
            case CurrencyType.Key:
                Modify_Key(count, true);
                break;
            case CurrencyType.Reborn:
                Modify_RebornCount(count);
                break;
            case CurrencyType.DiamondBoxNormal:
                Modify_DiamondExtraCount(TimeBoxType.BoxChoose_DiamondNormal, count);
                break;
            case CurrencyType.DiamondBoxLarge:
                Modify_DiamondExtraCount(TimeBoxType.BoxChoose_DiamondLarge, count);
                break;
        }
    }
}
