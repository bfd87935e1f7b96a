namespace Brontal.Tests;

/// <summary>Where the rewards of many chests land: four to a line, the lines left-aligned under each other.</summary>
public class TenChestGridTests
{
    [Theory]
    [InlineData(1, 0, 0f, 0f)]
    [InlineData(10, 0, -240f, 0f)]
    [InlineData(10, 3, 240f, 0f)]
    [InlineData(10, 5, -80f, -200f)]
    [InlineData(10, 8, -240f, -400f)]
    [InlineData(10, 9, -80f, -400f)]
    [InlineData(2, 1, 80f, 0f)]
    public void A_reward_lands_in_its_column_and_line(int count, int index, float x, float y) =>
        Assert.Equal(new Vector2(x, y), BoxOpenUICtrl.Slot(index, count));
}
