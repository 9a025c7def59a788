using System.Runtime.InteropServices;

/// <summary>
/// The balls of one gift popup, no more than fit on its screen, each with the rewards it hands over, and the rewards that
/// wait for the next popup. A list that fits has a ball for each reward, in its order; a longer one, such as a save that
/// kept very many, gathers the rewards of one kind into one ball.
/// </summary>
public sealed class RewardBatch
{
    /// <summary>Two full rows.</summary>
    public const int MostBalls = 8;

    private readonly List<List<RewardData>> parts;

    private RewardBatch(List<List<RewardData>> parts, List<RewardData> waiting)
    {
        (this.parts, Waiting) = (parts, waiting);
        Shown = [.. parts.Select(Sum)];
    }

    /// <summary>What each ball shows and grants.</summary>
    public IReadOnlyList<RewardData> Shown { get; }

    /// <summary>The rewards for a popup after this one, in their order.</summary>
    public IReadOnlyList<RewardData> Waiting { get; }

    /// <summary>The rewards that the ball in <paramref name="slot"/> hands over, whose sum it shows.</summary>
    public IReadOnlyList<RewardData> HandedOverBy(int slot) => parts[slot];

    public static RewardBatch Of(IReadOnlyList<RewardData> rewards)
    {
        if (rewards.Count <= MostBalls)
            return new([.. rewards.Select(reward => new List<RewardData> { reward })], []);

        List<List<RewardData>> balls = [];
        List<RewardData> waiting = [];
        // The ball that still takes rewards of a kind, and the sum it holds so far.
        Dictionary<(RewardType, int), (List<RewardData> Parts, long Sum)> filling = [];
        foreach (RewardData reward in rewards)
        {
            // A kind that has found no ball yet has no parts.
            ref var ball = ref CollectionsMarshal.GetValueRefOrAddDefault(filling, (reward.rewardType, reward.id), out _);
            if (ball.Parts is not null && ball.Sum + reward.quantity <= int.MaxValue)
            {
                ball.Parts.Add(reward);
                ball.Sum += reward.quantity;
            }
            else if (balls.Count < MostBalls)
            {
                ball = ([reward], reward.quantity);
                balls.Add(ball.Parts);
            }
            else
            {
                waiting.Add(reward);
            }
        }
        return new(balls, waiting);
    }

    private static RewardData Sum(List<RewardData> rewards) => rewards is [var only]
        ? only
        : new(rewards[0].rewardType, rewards.Sum(reward => reward.quantity), rewards[0].id);
}
