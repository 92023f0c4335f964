namespace Qaro.App { public static class AppArea; }
namespace Qaro.Platform { public static class PlatformArea; }
namespace Qaro.Art { public static class ArtArea; }
namespace Qaro.Heroes { public static class HeroesArea; }
namespace Qaro.Battle { public static class BattleArea; }
namespace Qaro.Progression { public static class ProgressionArea; }
namespace Qaro.Lobby { public static class LobbyArea; }
