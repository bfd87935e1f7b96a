namespace Brontal;

public sealed partial class LocalSave
{
    public FakeStageDrop mFakeStageDrop => mSaveData.mFakeStage;

    /// <summary>The player's place in the chain of drop tables from which a chapter's equipment comes.</summary>
    public sealed class FakeStageDrop : SaveDataSection
    {
        public int stage = -1;

        /// <summary>Drops taken from the current link.</summary>
        public int count;

        public int fakerid = -1;

        /// <summary>Starts another chapter's chain from its beginning.</summary>
        public void UpdateStage(int stage, int fakerid)
        {
            if (this.stage == stage)
                return;
            (this.stage, this.fakerid, count) = (stage, fakerid, 0);
            Refresh();
        }

        /// <summary>The next drop of the chapter being played; null if it drops no equipment.</summary>
        public List<Drop_DropModel.DropData>? GetDropList()
        {
            int chapter = Battle.Level_CurrentStage;
            int firstLink = Battle.mModeData.GetEquipDropID(chapter);
            if (firstLink == 0)
                return null;
            UpdateStage(chapter, firstLink);
            if (Tables.Drop_FakeDrop.GetBeanById(fakerid) is not { } link)
            {
                FaultSink.Report("LocalSave_FakeStageDrop", $"Drop_FakeDrop dont have [{fakerid}]");
                (count, fakerid) = (0, firstLink);
                return null;
            }
            if (++count >= link.RandNum)
                (count, fakerid) = (0, link.JumpDrop);
            Refresh();
            return Tables.Drop_Drop.GetDropList(link.DropID);
        }
    }
}
