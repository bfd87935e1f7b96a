using static Brontal.ScreenServices;

namespace Brontal.Screens;

/// <summary>The id by which the server knows the player; nothing before the first login.</summary>
public sealed class MainUIUserIDCtrl : Component
{
    public ZorText Text_UserID = null!;

    public void update_userid() =>
        Text_UserID.text =
            Save.GetServerUserID() == 0
                ? ""
                : Language.GetLanguageUpdate(
                    $"{Language.GetLanguageByTIDNotArabic("设置_玩家ID")}: {Save.GetServerUserIDSub()}"
                );
}
