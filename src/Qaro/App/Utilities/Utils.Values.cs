/*
 * Puts sprites on images, turns numbers into short texts and copies object graphs. The sprite
 * helpers hand over to AssetSystem and ViewUtils, while the copier calls itself for each array
 * element and field until it meets a value it can share. No state is kept between calls.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qaro.App;

public static partial class Utils
{
    public static void SetImg(string path, Image image) => image.Sprite = AssetSystem.FindSprite(path);

    public static void UpdateItemQuality(Image background, Image? name, int quality) =>
        ViewUtils.ShowQuality("bg", background, name, quality);

    /// <summary>The Chinese numeral of a digit.</summary>
    public static string ConvertAtoC(int n) => n switch
    {
        1 => "一",
        2 => "二",
        3 => "三",
        4 => "四",
        5 => "五",
        6 => "六",
        7 => "七",
        8 => "八",
        9 => "九",
        _ => "零",
    };

    /// <summary>The number up to 1000; above that, its whole thousands.</summary>
    public static string CountNum(int n) => n <= 1000 ? n.Text() : (n / 1000).Text("F1");

    /// <summary>Copies an object field by field, all the way down. Texts and plain values are shared.</summary>
    public static T DeepCopyByReflect<T>(T original)
    {
        if (original is null or string or ValueType or Delegate)
            return original;
        if (original is Array array)
        {
            // The clone has the right element type and length, but its elements are still the
            // originals until the loop replaces them.
            var elements = (Array)array.Clone();
            for (var i = 0; i < elements.Length; i++)
                elements.SetValue(DeepCopyByReflect(array.GetValue(i)), i);
            return (T)(object)elements;
        }

        const BindingFlags ownFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // No constructor runs, so a type without a parameterless one can be copied too; the loop
        // below fills the fields.
        var copy = RuntimeHelpers.GetUninitializedObject(original.GetType());
        // GetFields leaves out the private fields of base types, so each level of the hierarchy is
        // asked for its own.
        for (var type = original.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(ownFields))
                field.SetValue(copy, DeepCopyByReflect(field.GetValue(original)));
        }
        return (T)copy;
    }
}
