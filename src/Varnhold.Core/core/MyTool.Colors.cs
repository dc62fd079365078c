namespace Varnhold.Core;

public static partial class MyTool
{
    /// <summary>Quality colours by quality 1 to 6: the standard set, and the lighter set.</summary>
    private static readonly (int PinZhi, string Color, string Light)[] _qualityColors =
    {
        (1, "#4F4F4F", "#8E8E8E"),
        (2, "#006000", "#BBFFBB"),
        (3, "#0000C6", "#7D7DFF"),
        (4, "#9400D3", "#EE82EE"),
        (5, "#EE4000", "#FF7F50"),
        (6, "red", "#ff7575"),
    };

    /// <summary>Colour words: the text form and the per-character form (they differ only for "辅").</summary>
    private static readonly (char Word, string TextColor, string CharColor)[] _wordColors =
    {
        ('紫', "#5B00AE", "#5B00AE"),
        ('黄', "#FFA500", "#FFA500"),
        ('黑', "#4F4F4F", "#4F4F4F"),
        ('蓝', "#003D79", "#003D79"),
        ('绿', "#006000", "#006000"),
        ('辅', "#616130", "#613030"),
        ('技', "#613030", "#613030"),
        ('红', "#AE0000", "#AE0000"),
        ('橙', "#FF4500", "#FF4500"),
        ('彩', "#AE00AE", "#AE00AE"),
    };

    private const string WordColorDefault = "#4F4F4F";

    /// <summary>Level colours by the gap (level − main character's level), up to and including each bound.</summary>
    private static readonly (int MaxGap, string Color)[] _levelGapColors =
    {
        (-5, "#4F4F4F"),
        (-3, "#467500"),
        (2, "#006000"),
        (4, "#D94600"),
        (int.MaxValue, "red"),
    };

    public static string GetColorByPinZhi(int pinZhi, int colorType)
    {
        foreach (var row in _qualityColors)
            if (row.PinZhi == pinZhi)
                return colorType == 0 ? row.Color : row.Light;
        return colorType == 0 ? "red" : "#ff7575";
    }

    public static string GetShowNameWithPinJie(string gName, int gPinJie) =>
        "<color=" + GetColorByPinZhi(gPinJie, 0) + ">" + gName + "</color>";

    public static string GetColorByTextName(string textName)
    {
        if (textName != null && textName.Length == 1)
            foreach (var row in _wordColors)
                if (row.Word == textName[0])
                    return row.TextColor;
        return WordColorDefault;
    }

    public static string GetColorByTextName_FromChar(char textName)
    {
        foreach (var row in _wordColors)
            if (row.Word == textName)
                return row.CharColor;
        return WordColorDefault;
    }

    /// <summary>Each character in its own colour tag.</summary>
    public static string GetColorZuHeColorShow(string textName)
    {
        if (string.IsNullOrEmpty(textName)) return "";
        var sb = StringBuilderPool.Get();
        foreach (char c in textName)
            sb.Append("<color=").Append(GetColorByTextName_FromChar(c)).Append('>').Append(c).Append("</color>");
        string text = sb.ToString();
        StringBuilderPool.Release(sb);
        return text;
    }

    public static string GetZhenYingShow(string zhenying) => zhenying switch
    {
        "联盟" => "<color=#003D79>联盟</color>",
        "部落" => "<color=#750000>部落</color>",
        _ => "<color=#006000>中立</color>",
    };

    public static string GetColorByGuanXi(string currGuanXi) => currGuanXi switch
    {
        "敌" => "red",
        "友" => "#004B97",
        _ => "#006000",
    };

    public static string GetColorComText() => "#642100";
    public static string GetColorComHuiSe() => "#5B5B5B";
    public static string GetColorComTuXian() => "#0000E3";

    /// <summary>The colour of an HTML colour text; the all-zero colour when it cannot be read.</summary>
    public static GameColor ChangeColor(string color_str) =>
        GameColor.TryParseHtml(color_str, out var color) ? color : default;

    /// <summary>A level in the colour of its gap to the main character's level, with "L" before it when asked.</summary>
    public static string GetLevelShowName(int currLevel, int zhujueLevel, bool getL)
    {
        long gap = (long)currLevel - zhujueLevel;
        string color = "red";
        foreach (var row in _levelGapColors)
            if (gap <= row.MaxGap)
            {
                color = row.Color;
                break;
            }
        return "<color=" + color + ">" + (getL ? "L" : "") + currLevel.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color>";
    }
}
