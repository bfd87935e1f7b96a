namespace TableTool;

/// <summary>The windows, by id or by the class of their mediator. Asking by id for a window without a row throws.</summary>
public sealed partial class UI_uiModel
{
    private const int MainState = 0;
    private const int BattleState = 1;

    /// <summary>Logs each row whose name is not that of its id.</summary>
    public void Init()
    {
        foreach (var row in GetAllBeans())
        {
            string name = ((WindowID)row.ID).ToString();
            if (name != row.WindowID)
                Debugger.LogError($"UI_uiModel id : {row.ID} is not a {name}");
        }
    }

    public UI_ui? GetBeanByClassName(string classname) => FindOrReport(classname, nameof(GetBeanByClassName));

    public bool IsPop(int id) => Require(id).IsPop == 1;

    public bool IsPop(string classname) => FindOrReport(classname, nameof(IsPop))?.IsPop == 1;

    public bool IsPopMain(int id) => Require(id).IsPopMain == 1;

    public string GetClassName(int id) => Require(id).ClassName;

    public string GetNote(int id) => Require(id).Note;

    public string GetNote(string classname) => FindOrReport(classname, nameof(GetNote))?.Note ?? "";

    public int GetState(int id) => Require(id).State;

    public bool IsMainUI(int id) => GetState(id) == MainState;

    public bool IsBattleUI(int id) => GetState(id) == BattleState;

    public int GetOrder(int id) => Require(id).Order;

    public bool IsLockOrder(int id) => Require(id).IsLockOrder;

    private UI_ui? FindOrReport(string classname, string query)
    {
        var row = GetAllBeans().Find(candidate => candidate.ClassName == classname);
        if (row is null)
            FaultSink.Report("UI_uiModel_Extra", $"{query}[{classname}] is not found!");
        return row;
    }
}
