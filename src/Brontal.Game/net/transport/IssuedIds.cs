namespace Brontal;

/// <summary>
/// The transaction ids handed out so far, as far as the disk is concerned: the save writes them on its own thread, and a
/// request makes sure that they are there before it leaves or is queued on disk, so that a crash never issues one twice.
/// </summary>
public static class IssuedIds
{
    /// <summary>The version of the preferences that holds the last id issued.</summary>
    public static long Version { get; set; }

    /// <summary>
    /// Makes sure that the save, too, holds word of the ids issued, should the preferences be lost or put back; handed
    /// over by the save as it is read. False if the disk refused it.
    /// </summary>
    public static Func<bool> SaveCovers { get; set; } = () => true;

    /// <summary>For a request about to leave: writes the ids issued so far, unless the save thread has already.</summary>
    /// <returns>False if the disk refused them, which the log then says.</returns>
    public static bool Write() => (Preferences.IsWritten(Version) || PlayerPrefsEncrypt.Save()) && SaveCovers();
}
