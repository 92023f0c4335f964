namespace Qaro.App;

/// <summary>Loads resources by path and keeps them for the run. What is missing is remembered as missing.</summary>
public sealed partial class AssetSystem
{
    private readonly Dictionary<string, Template?> sceneObjectDic = [];
    private readonly Dictionary<string, string?> textDic = [];
    private readonly Dictionary<string, Sprite?> spriteDic = [];
    private readonly Dictionary<string, SpriteAtlas?> SpriteAtlasDic = [];

    public Template? LoadSceneObject(string path) => Load(sceneObjectDic, path, Templates.Find);

    /// <summary>The template at a path that must have one.</summary>
    public Template RequireSceneObject(string path) =>
        LoadSceneObject(path) ?? throw new KeyNotFoundException($"There is no template {path}.");

    public string? LoadTextAsset(string path) => Load(textDic, path, static name =>
        Path.Join(Assets.Folder, name) is var file && File.Exists(file) ? File.ReadAllText(file) : null);

    /// <summary>A single sprite, named by its atlas and its own name: "Texture/ItemIcon/coin".</summary>
    public Sprite? LoadSpriteAsset(string path) => Load(spriteDic, path, FindSprite);

    public SpriteAtlas? LoadSpriteAtlasAsset(string path) => Load(SpriteAtlasDic, path, Assets.Atlas);

    public Sprite LoadSpriteBySpriteAtlas(string atlasPath, string name)
    {
        var atlas = LoadSpriteAtlasAsset(atlasPath) ?? throw new KeyNotFoundException("图集不存在 :" + atlasPath);
        return atlas.Find(name) ?? throw new KeyNotFoundException($"图集[ {atlasPath} ]中不存在纹理 【 {name} 】");
    }

    internal static Sprite? FindSprite(string path) =>
        path.LastIndexOf('/') is > 0 and var slash ? Assets.Atlas(path[..slash])?.Find(path[(slash + 1)..]) : null;

    private static T? Load<T>(Dictionary<string, T?> cache, string path, Func<string, T?> load) where T : class =>
        cache.TryGetValue(path, out var known) ? known : cache[path] = load(path);
}
