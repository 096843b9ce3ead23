using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Showcases;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Core.Startup;

public sealed partial class AssetController
{
    public const string EffectPath = "Effect/Templates/";
    public const string PlayerBulletModelPath = EffectPath;
    public const string BulletSourcePath = "Templates/Funnel/Bullet/";
    public const string FunnelModelPath = "Templates/Funnel/";
    public const string PlayerCarResourcePath = "Templates/PlayerCarModelTemplate/";
    public const string PlayerCarTextureResourcePath = "Texture/Player/";
    public const string EnemyCarResourcePath = "Templates/EnemyCarModelTemplate1/";
    public const string PropResourcePath = "Templates/Prop/";
    public const string DieFacePath = "Texture/Prop/Item_1003_";

    /// <summary>One texture for each car model: the one that was asked for first.</summary>
    private readonly Dictionary<string, Texture?> _textureDictionary = [];

    /// <summary>The drones' projectiles by id, looked up once: drones fire all through a run.</summary>
    private readonly Dictionary<string, Template> _droneBullets = [];

    /// <summary>A new copy of a car's body, which is not pooled.</summary>
    public SceneObject? GetPlayerCarModel(string carId) =>
        Runtime
            .Resources.Load<Template>(PlayerCarResourcePath + Tables.PlayerCarTable.GetModelId(carId))
            ?.Instantiate();

    /// <summary>A new car for the garage's carousel, with the guns that the player has given it.</summary>
    public SceneObject GetPlayerCarShowModel(string carId)
    {
        var model = CarShowModel.Instantiate();
        model.Require<PlayerCarShowModel>().SetModel(carId);
        return model;
    }

    /// <summary>A new copy of a drone's body, which is not pooled.</summary>
    public SceneObject? GetFunnelMode(int funnelId) =>
        Runtime.Resources.Load<Template>(FunnelModelPath + Tables.FunnelTable.GetModelId(funnelId))?.Instantiate();

    public Texture? GetPlayerCarTexture(string carId, string texIndex)
    {
        var modelId = Tables.PlayerCarTable.GetModelId(carId);
        if (!_textureDictionary.TryGetValue(modelId, out var texture))
            _textureDictionary[modelId] = texture = Runtime.Resources.Load<Texture>(
                $"{PlayerCarTextureResourcePath}{modelId}_{texIndex}"
            );
        return texture;
    }

    /// <summary>A face of the helicopter pickup's die.</summary>
    public Texture? GetShaiziTex(int index) => Runtime.Resources.Load<Texture>(DieFacePath + index);

    public SceneObject? GetEnemyCarModel(string modelId) => GetModel(EnemyCarResourcePath, modelId);

    public SceneObject? GetBulletModel(string modelId) => GetModel(PlayerBulletModelPath, modelId);

    public SceneObject? GetPropModel(string modelId) => GetModel(PropResourcePath, modelId);

    /// <summary>The model of an item's row; with an empty id, of the row that has the type's number.</summary>
    public SceneObject? GetPropModel(PropType propType, string propId) =>
        Tables.PropTable.GetPropModelId(propId == "" ? Global.GetEnumValueString(propType) : propId) is { } modelId
            ? GetPropModel(modelId)
            : null;

    /// <summary>A pooled copy of the template that has a name in a resource folder.</summary>
    public SceneObject? GetFromFolder(string folder, string name) => Pool.SafePopFromFolder(folder, name);

    /// <summary>
    /// A pooled copy of a model, whose pool opens at the first request. A missing model gives nothing and no message:
    /// the content check reports it before release.
    /// </summary>
    private SceneObject? GetModel(string folder, string modelId)
    {
        if (Pool.NotSafePop(modelId) is { } spare)
            return spare;
        if (Runtime.Resources.Load<Template>(folder + modelId) is not { } template)
            return null;
        Pool.AddPool(template, modelId);
        return template.Instantiate();
    }

    public SceneObject GetPooledInstance(Template template)
    {
        if (Pool.TryPop(template.Name, out var spare))
            return spare;
        Pool.AddPool(template);
        return template.Instantiate();
    }

    /// <summary>A template from the resources. Loading never waits, so the task is complete when it is returned.</summary>
    public Task<Template?> AsyncLoad(string path) => Task.FromResult(Runtime.Resources.Load<Template>(path));

    /// <summary>The component on a pooled copy of a template.</summary>
    public T Spawn<T>(Template template)
        where T : Component => GetPooledInstance(template).Require<T>();

    /// <summary>The component on a pooled copy of a drone's projectile.</summary>
    public T SpawnDroneBullet<T>(string bulletId)
        where T : Component
    {
        if (!_droneBullets.TryGetValue(bulletId, out var template))
            _droneBullets[bulletId] = template = Runtime.Resources.Require<Template>(BulletSourcePath + bulletId);
        return Spawn<T>(template);
    }

    public void NormalEnemyCarPreload()
    {
        var (first, second) = (GetEnemyCarModel(Profile.CurEnemyId), GetEnemyCarModel(Profile.CurEnemyId));
        Pool.Push(first);
        Pool.Push(second);
    }
}
