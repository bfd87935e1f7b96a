namespace TableTool;

/// <summary>The numbers that tune the game, by id.</summary>
public sealed partial class Config_configModel
{
    /// <summary>0 for an id without a row. Whole-number types get the nearest value, halves going to the even one.</summary>
    public T GetValue<T>(int id)
        where T : INumber<T>
    {
        float value = GetBeanById(id)?.Value ?? 0f;
        bool isWhole = T.IsZero(T.CreateTruncating(0.5f));
        return T.CreateSaturating(isWhole ? MathF.Round(value, MidpointRounding.ToEven) : value);
    }
}
