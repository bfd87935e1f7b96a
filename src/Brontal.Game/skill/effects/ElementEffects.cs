namespace Brontal;

/// <summary>Gives the owner's shots the head and the trail of an element.</summary>
public abstract class ElementEffect(EElementType element) : SkillAloneBase
{
    protected override void OnInstall() => OwnerData.AddElement(element);

    protected override void OnUninstall() => OwnerData.RemoveElement(element);
}

/// <summary>Shots burn.</summary>
public sealed class SkillAlone9001() : ElementEffect(EElementType.eFire);

/// <summary>Shots crackle.</summary>
public class SkillAlone9002() : ElementEffect(EElementType.eThunder);

/// <summary>Shots glitter with frost.</summary>
public sealed class SkillAlone9003() : ElementEffect(EElementType.eIce);

/// <summary>Shots drip with poison.</summary>
public sealed class SkillAlone9004() : ElementEffect(EElementType.ePoison);

/// <summary>Shots crackle, with a ball of lightning for a head.</summary>
public sealed class SkillAlone9005 : SkillAlone9002
{
    private const int BallOfLightning = 3100053;

    protected override void OnInstall()
    {
        OwnerData.ElementData[EElementType.eThunder].HeadEffectID = BallOfLightning;
        base.OnInstall();
    }
}
