namespace Brontal;

/// <summary>A section of the player's save. Its public fields are what is stored.</summary>
public abstract class LocalSaveBase
{
    /// <summary>Makes a change last, by marking the file that holds the section.</summary>
    public void Refresh() => OnRefresh();

    protected abstract void OnRefresh();
}

/// <summary>A section of <see cref="LocalSave.SaveData"/>, all of which share one file.</summary>
public abstract class SaveDataSection : LocalSaveBase
{
    protected override void OnRefresh() => FileUtils.WriteXml(FileUtils.File_LocalSave, this);
}
