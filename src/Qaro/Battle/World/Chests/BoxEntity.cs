/*
 * Sets up a chest with its config, sound, damage handling and body radius, and lets a broken one
 * return. Chests share one camp, so they are never hostile to each other.
 */
namespace Qaro.Battle;

/// <summary>A chest in the arena. Every hit takes one hit point.</summary>
public sealed class BoxEntity : ArenaEntity
{
    public const string REVIVE = "revive";

    private const float Radius = 0.7f;

    public readonly ItemConfig config;
    public readonly SoundComponent soundComponent;

    public BoxEntity(BattleData battleData, ItemConfig config)
    {
        this.config = config;
        soundComponent = AddComponent(new SoundComponent());
        AddComponent(battleData.damageComponent);
        campElementComponent.camp = battleData.campComponent.GetBoxCamp();
        moveComponent.r = Radius;
    }

    public void revive()
    {
        // A living chest keeps its lost hit points and raises no event. For a broken one the
        // caller must commit.
        if (IsAlive)
            return;
        RestoreHp();
        changeProperty(REVIVE);
    }
}
