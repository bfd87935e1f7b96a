namespace TableTool;

// Attribute strings, such as "Attack + 10" and "HPMax% - 2.5": a name, a sign and a number, with one blank between.
public sealed partial class Goods_goods
{
    /// <summary>One percent, in the ten-thousandths that percent attributes are held in.</summary>
    public const int PercentPoint = 100;

    private const int PartCount = 3;

    /// <summary>A text of too few parts is reported, and changes nothing when applied.</summary>
    public static GoodData GetGoodData(string str)
    {
        string[] parts = str.Split(' ');
        if (parts.Length != PartCount)
            FaultSink.Report(
                "Goods_goods_Extra",
                $"GetGoodData(string str)[{str}] is invalid, 可能多个空格或少个空格."
            );
        var data = new GoodData { goodType = parts[0], percent = parts[0].Contains('%') };
        if (parts.Length >= PartCount)
        {
            float number = Utils.ParseFloat(parts[2]);
            data.value = GetSymbol(parts[1]) * (long)(data.percent ? number * PercentPoint : number);
        }
        return data;
    }

    public static int GetSymbol(string s) =>
        s switch
        {
            "+" => 1,
            "-" => -1,
            _ => 0,
        };

    public static GoodShowData GetGoodShowData(string str) => GetGoodShowData(GetGoodData(str));

    public static GoodShowData GetGoodShowData(GoodData data)
    {
        string textId = $"Attr_{data.goodType}";
        return new()
        {
            iconname = textId,
            goodType = GameLogic.Hold.Language.GetLanguageByTIDNotArabic(textId),
            symbol = SignOf(data),
            value = data.percent ? $"{MathF.Abs(data.value) / PercentPoint:G7}%" : $"{data.value}",
        };
    }

    /// <summary>Shows the value as it is held, so a percent attribute's is in ten-thousandths.</summary>
    public static string GoodDataToString(GoodData data) => $"{data.goodType} {SignOf(data)} {Math.Abs(data.value)}";

    private static string SignOf(GoodData data) => data.value > 0 ? "+" : "-";

    /// <summary>A parsed attribute string.</summary>
    public sealed class GoodData
    {
        /// <summary>The attribute's name, "%" included.</summary>
        public string goodType = "";

        /// <summary>Signed; in ten-thousandths for a percent attribute.</summary>
        public long value;

        public bool percent;

        public string GetSymbolString() => value < 0 ? "-" : "+";

        public override string ToString() => $"GoodData:{goodType} {value}";
    }

    /// <summary>An attribute as the player reads it.</summary>
    public sealed class GoodShowData
    {
        public string iconname = "";
        public string goodType = "";
        public string symbol = "";
        public string value = "";

        // A plain value carries its own minus sign.
        public string GetAttributeString() => symbol == "-" ? $"{goodType} {value}" : $"{goodType} {symbol}{value}";

        public override string ToString() => $"{goodType} {symbol} {value}";
    }
}
