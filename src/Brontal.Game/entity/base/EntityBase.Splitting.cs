namespace Brontal;

// The offspring of a monster that splits.
public partial class EntityBase
{
    private const int divide_maxframe = 5;

    /// <summary>It came of a split. The spawner sets this before <see cref="Init"/>.</summary>
    public bool bDivide;

    private string mDivideID = "";
    private Vector3 dividemove;
    private int divide_frame;

    /// <summary>The family that it is counted in; empty for none. Only the first value given holds.</summary>
    public string DivideID
    {
        get => mDivideID;
        set
        {
            if (mDivideID.Length > 0 || value.Length == 0)
                return;
            mDivideID = value;
            GameLogic.Release.Entity.AddDivide(
                value,
                new()
                {
                    divedeid = value,
                    charid = m_Data.CharID,
                    entitytype = Type,
                }
            );
        }
    }

    private string DivideLabel => $"{m_EntityData.CharID}.DivideAction";

    /// <summary>Slides away from the parent, to the middle of the room's cell nearest to that offset.</summary>
    public void DivideAction(float x, float z)
    {
        var room = GameLogic.Release.MapCreatorCtrl;
        dividemove = room.GetWorldPosition(room.GetRoomXYInside(position + new Vector3(x, 0f, z))) - position;
        Updater.AddUpdate(DivideLabel, OnDivideUpdate);
    }

    private void OnDivideUpdate(float delta)
    {
        SetPositionBy(dividemove / divide_maxframe);
        if (++divide_frame >= divide_maxframe)
            RemoveDivideUpdate();
    }

    private void RemoveDivideUpdate() => Updater.RemoveUpdate(DivideLabel, OnDivideUpdate);
}
