using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace MokuWorks.Framework;

/// <summary>Random choices, number texts and encodings.</summary>
public static class DataTool
{
    const int Million = 1_000_000;

    /// <summary>Picks one of the values with a chance in proportion to its weight.</summary>
    public static T GetRandomValueByWeight<T>(IReadOnlyList<T> values, IReadOnlyList<int> weights, T defaultValue)
    {
        var draw = Rng.Range(0, weights.Sum());
        for (var i = 0; i < values.Count; i++)
            if ((draw -= weights[i]) < 0)
                return values[i];
        return defaultValue;
    }

    public static void ShuffleList<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Plain digits up to a million, then millions with two decimals.</summary>
    public static string BigNumberConvert(long value) => value > Million
        ? ((float)value / Million).ToString("F2", CultureInfo.InvariantCulture) + "M"
        : value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Plain digits up to a million, then whole millions.</summary>
    public static string BigNumberConvert(int value) =>
        value > Million ? $"{value / Million}M" : value.ToString(CultureInfo.InvariantCulture);

    public static List<int> ParseListFromString(int[] datas) => [.. datas];

    public static List<int> ParseListFromString(string str) =>
        [.. str.Split(';').Select(each => int.Parse(each, CultureInfo.InvariantCulture))];

    public static string Base64Encode(string source) => Base64Encode(Encoding.UTF8, source);

    public static string Base64Encode(Encoding encodeType, string source)
    {
        try
        {
            return Convert.ToBase64String(encodeType.GetBytes(source));
        }
        catch (EncoderFallbackException)
        {
            return source;
        }
    }

    /// <summary>
    /// The cipher of exported saves: DES-CBC over UTF-16, with the four-letter key text as both key and initialisation vector.
    /// </summary>
    public static string Encrypt(string str, string keyText)
    {
        var data = Encoding.Unicode.GetBytes(str);
        Log.Info("Encrypt11");
        var key = Encoding.Unicode.GetBytes(keyText);
        using var des = DES.Create();
        des.Key = key;
        Log.Info("Encrypt22");
        var cipher = des.EncryptCbc(data, key);
        Log.Info("Encrypt33");
        Log.Info("Encrypt44");
        return Convert.ToBase64String(cipher);
    }

    /// <summary>Undoes <see cref="Encrypt"/>. Any other text throws.</summary>
    public static string Decrypt(string str, string keyText)
    {
        using var des = DES.Create();
        des.Key = Encoding.Unicode.GetBytes(keyText);
        return Encoding.Unicode.GetString(des.DecryptCbc(Convert.FromBase64String(str), des.Key));
    }
}
