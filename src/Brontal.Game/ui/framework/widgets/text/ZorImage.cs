namespace Brontal;

/// <summary>The image of every window, which can look up its sprite by atlas and name.</summary>
public class ZorImage : Image
{
    private string mAtlasname = "";
    private string mSpritename = "";

    public void SetImage(string atlasname, string spritename)
    {
        if (atlasname == mAtlasname && spritename == mSpritename)
            return;
        (mAtlasname, mSpritename) = (atlasname, spritename);
        Sprite = ResourceManager.GetSprite(atlasname, spritename);
    }
}
