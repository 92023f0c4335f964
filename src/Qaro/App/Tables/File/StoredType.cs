using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;

namespace Qaro.App;

/// <summary>How the table file names a type and which members it stores for it.</summary>
internal static class StoredType
{
    public const string GameLibrary = "Qaro, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];

    /// <summary>Every instance field, private ones too, in declaration order.</summary>
    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).OrderBy(f => f.MetadataToken)]);

    public static bool IsGame(Type type) => type.Assembly == typeof(ConfigData).Assembly;

    public static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    public static string NameOf(Type type) =>
        type.IsArray ? NameOf(type.GetElementType()!) + "[]"
        : type.IsGenericType ? GenericName(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments)
        : type.FullName!;

    public static string GenericName(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(a => $"[{NameOf(a)}, {(IsGame(a) ? GameLibrary : SystemLibrary)}]"))}]";

    /// <summary>Compares plain names: another writer may keep the classes in a library and namespace of its own.</summary>
    public static bool Matches(TypeName stored, Type type) =>
        (stored.IsConstructedGenericType ? stored.GetGenericTypeDefinition() : stored).Name == type.Name;
}
