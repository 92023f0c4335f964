namespace Qaro.Autoplay;

/// <summary>Readies a hero for battle in the hero window.</summary>
internal sealed class Squire(Visitor visitor)
{
    /// <summary>Puts the best hero of the career in use, and dresses it in the best that no other hero wears.</summary>
    public void Ready(CareerType career) => visitor.Visit<RoleAndEquipMediator>(visitor.Lobby.hero, window =>
    {
        visitor.Tap(window.roleMediator.list
            .Where(entry => entry.role.status >= HeroStatus.Owned && entry.role.config.Career == career)
            .MaxBy(entry => entry.role.config.Quality)!.Btn);
        visitor.Tap(window.equipToggle);
        while (window.equipMediator.equips.FirstOrDefault(position => position.newItem is not null) is { } better)
            visitor.Tap(better.btnEquip);
    });
}
