using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>One hero of the carousel: his model, and a mark while he can be claimed and has not been looked at.</summary>
public sealed class CharacterModelOneCtrl : Component
{
    /// <summary>The body that wears the armour, and so is loaded again at each opening.</summary>
    public const int DressedBody = 1001;

    /// <summary>Shared by every cell for the whole game, so that scrolling back finds a model ready.</summary>
    private static readonly Dictionary<int, Node> modelDic = [];

    public Node modelParent = null!;
    public RedNodeCtrl mRedCtrl = null!;
    public ButtonCtrl Button_Choose = null!;

    public int mIndex { get; private set; }
    public PlayerCharacter_Character? mData { get; private set; }
    public Node? model { get; private set; }

    private ScrollIntCharacterModelCtrl? m_scroll;

    public void Init(int index, PlayerCharacter_Character row)
    {
        (mIndex, mData) = (index, row);
        Refresh();
        if (model is { IsDestroyed: false } && model.Parent == modelParent)
            model.Active = false;
        if (modelDic.TryGetValue(row.CharacterID, out var cached))
        {
            if (!cached.IsDestroyed)
            {
                Hang(cached);
                return;
            }
            modelDic.Remove(row.CharacterID);
        }
        if (ResourceManager.Load(ModelPath(row.CharacterID))?.Instantiate() is not { } made)
        {
            SdkManager.Crash_Report(nameof(CharacterModelOneCtrl), $"model of {row.CharacterID} is missing");
            model = null;
            return;
        }
        made.ChangeChildLayer(LayerManager.UI);
        modelDic[row.CharacterID] = made;
        Hang(made);
    }

    public void Refresh()
    {
        if (mData is null)
            return;
        mRedCtrl.SetType(RedNodeType.eWarning);
        mRedCtrl.Value = Tables.PlayerCharacter_Character.GetCanGet(mData) ? 1 : 0;
    }

    public void SetScrollView(ScrollIntCharacterModelCtrl scroll)
    {
        m_scroll = scroll;
        Button_Choose.onClick = () => m_scroll?.GotoInt(mIndex, playanimation: true);
    }

    /// <summary>The dressed body is made again next time, in whatever armour is worn then.</summary>
    public static void OnClose()
    {
        if (modelDic.Remove(DressedBody, out var body) && !body.IsDestroyed)
            body.Destroy();
    }

    /// <summary>The model of a body; the dressed one wears the armour's model when armour is worn and has one.</summary>
    public static string ModelPath(int characterId)
    {
        if (
            characterId == DressedBody
            && Save.Equip_GetCloth() is > 0 and var cloth
            && ResourceManager.TryLoad(EntityBase.GetBodyString(cloth.ToString()))
        )
            return EntityBase.GetBodyString(cloth.ToString());
        return EntityBase.GetBodyString(Tables.Character_Char.GetBeanById(characterId)?.ModelID ?? "");
    }

    private void Hang(Node shown)
    {
        shown.SetParentNormal(modelParent);
        shown.Active = true;
        model = shown;
    }
}
