namespace Cragloft.Game.Core.Model;

/// <summary>An amount of "Coin" or of another currency.</summary>
public sealed record RewardVo(string Type, int Amount);

/// <summary>The rewards on offer: one for each day of the streak, and three that are paid once.</summary>
public sealed record RewardData(List<RewardVo> List, RewardVo LikeReward, RewardVo FollowReward, RewardVo DownloadReward);

public sealed record LeaderboardVo(int Index, string Username, string Country, int Point);

public sealed record AcvievementVo(string Id, string Description, short Level, int CurrentSteps, int TotalSteps, RewardVo Reward);
