namespace TableTool;

/// <summary>A window.</summary>
[Table]
public sealed partial class UI_ui : LocalBean
{
    public int ID { get; set; }

    /// <summary>The name of the window id.</summary>
    public string WindowID { get; set; } = "";

    public string Note { get; set; } = "";

    /// <summary>The class of the window's mediator.</summary>
    public string ClassName { get; set; } = "";

    /// <summary>0 opens on the main screen, 1 in battle, 2 in both, 3 in both without being listed as open.</summary>
    public int State { get; set; }

    /// <summary>1 opens and closes as a pop-up.</summary>
    public int IsPop { get; set; }

    /// <summary>1 waits its turn in the queue of pop-ups.</summary>
    public int IsPopMain { get; set; }

    /// <summary>A fixed drawing order, if above 0.</summary>
    public int Order { get; set; }

    public bool IsLockOrder => Order > 0;
}
