/*
 * Immutable records that carry values, compare by them and hold no logic.
 */
namespace Qaro.Battle;

public sealed record BattleRewardData(int id, int type, int num);

public sealed record BattleRewardResultData(int CurUserRanking);
