namespace Brontal.Screens;

/// <summary>One entry of the credits.</summary>
public sealed class ProducterOneCtrl : Component
{
    public ZorText Text_Name = null!;

    public void Init(string text) => Text_Name.text = text;
}
