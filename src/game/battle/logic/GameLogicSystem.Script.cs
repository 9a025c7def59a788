namespace game.main;

// The walk through the script: waves make passes through their turns, and a turn is a run of lines of one creature each.
public sealed partial class GameLogicSystem
{
    /// <summary>How many turns or lines one step looks at; if none can be taken, the next step searches on.</summary>
    private const int SearchLimit = 200;

    private readonly List<LevelWaveConfigData> waveList;
    private LevelWaveConfigData curWaveData;

    /// <summary>Null while the search for a turn is still going on.</summary>
    private LevelTurnConfigData? curTurnData;

    /// <summary>The line to spawn when the wait is over; null while the search for one is still going on.</summary>
    private LevelConfigData? dueLine;
    private int waveIndex;
    private int waveLoopCount;
    private int turnIndex = -1;
    private int lineIndex;

    /// <summary>What is left of the turn's one exclusive choice among its lines.</summary>
    private float availableLineChancesOfATurn;

    protected override void OnSpawnDue()
    {
        if (dueLine != null)
            CreateWildMonster(dueLine);

        // A new turn has set the wait to its first delay already, so the first line taken waits for both.
        dueLine = FindNextLine();
        waitForDelay += dueLine?.Delay ?? 0;
    }

    private LevelConfigData? FindNextLine()
    {
        for (int tries = 0; tries < SearchLimit; tries++)
        {
            if (++lineIndex >= (curTurnData?.lineConfig.Count ?? 0))
                InitNextTurn();
            if (curTurnData == null)
                break;
            if (IsAbleToCreateWildMonsterLine(curTurnData.lineConfig[lineIndex]))
                return curTurnData.lineConfig[lineIndex];
        }

        return null;
    }

    private void InitNextTurn()
    {
        curTurnData = FindNextTurn();
        dueLine = curTurnData?.lineConfig[0];
        waitForDelay = dueLine?.Delay ?? 0;
        lineIndex = 0;
        availableLineChancesOfATurn = 1;
    }

    private LevelTurnConfigData? FindNextTurn()
    {
        for (int tries = 0; tries < SearchLimit; tries++)
        {
            if (++turnIndex >= curWaveData.turnsConfig.Count)
                StartNextPass();

            LevelTurnConfigData turn = curWaveData.turnsConfig[turnIndex];
            int zoneBound = turn.lineConfig[0].Id & GameTools.levelInLvlConfMask;
            if (Chance.Value < turn.turnChance && zoneBound > curLevelIndex)
                return turn;
        }

        return null;
    }

    /// <summary>The last wave repeats for as long as the team stands.</summary>
    private void StartNextPass()
    {
        turnIndex = 0;
        if (++waveLoopCount < curWaveData.loop)
            return;

        waveLoopCount = 0;
        waveIndex = Math.Min(waveIndex + 1, waveList.Count - 1);
        curWaveData = waveList[waveIndex];
    }

    /// <summary>A negative chance is the line's own; of a turn's lines with positive chances at most one is taken.</summary>
    private bool IsAbleToCreateWildMonsterLine(LevelConfigData line)
    {
        if (line.Linechance < 0)
            return Chance.Value <= -line.Linechance;

        float chance = line.Linechance * availableLineChancesOfATurn;
        bool isTaken = chance > 0 && Chance.Value <= chance;
        availableLineChancesOfATurn = isTaken ? 0 : availableLineChancesOfATurn - chance;
        return isTaken;
    }

    /// <summary>A revived team warms up on the first wave, which then leads on to the wave in which it fell.</summary>
    private void RewindForRevive()
    {
        waveIndex = Math.Max(waveIndex - 1, 0);
        curWaveData = waveList[0];
        waveLoopCount = waveIndex != 0 ? curWaveData.loop - 1 : 0;
        turnIndex = -1;
        InitNextTurn();
    }
}
