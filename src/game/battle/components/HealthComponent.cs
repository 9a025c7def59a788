/// <summary>A creature's health, which a wild one shows as sessions of symbols, and the hits waiting to be applied.</summary>
public sealed class HealthComponent(int health) : IComponent
{
    public readonly int originalHealth = health;

    /// <summary>One point for each symbol of every session left.</summary>
    public int hp = health;
    public readonly List<DamageInfo> damageList = [];

    /// <summary>The current session, in the order that the bar shows it.</summary>
    public readonly List<InputGestureType> curGestureList = [];
    public GestureDifficultyType gestureDifficulty;

    /// <summary>The sessions left, counting the current one.</summary>
    public int lives;
    public bool gestureEnabled;

    public void AddDamage(DamageInfo damageInfo) => damageList.Add(damageInfo);

    public void InitGesture(GestureDifficultyType difficulty)
    {
        lives = SessionsFor(hp);
        gestureDifficulty = difficulty;
        GenerateGestureList();
        gestureEnabled = true;
    }

    /// <summary>Draws the next session: full ones come first, and the remainder last.</summary>
    public void GenerateGestureList()
    {
        int size = lives switch
        {
            <= 0 => 0,
            1 => hp,
            _ => GameTools.maxHealth,
        };
        curGestureList.Clear();
        for (int i = 0; i < size; i++)
            curGestureList.Add(GameTools.GetRandomGesture(gestureDifficulty));
    }

    /// <summary>The new health arrives as later sessions, however short the current one is.</summary>
    public void AddHealth(int quantity)
    {
        hp += quantity;
        int shown = curGestureList.Count;
        lives = SessionsFor(shown) + SessionsFor(hp - shown);
    }

    /// <summary>Takes symbols from the end of the current session, and never reaches into the next.</summary>
    public void SubstractHealth(int quantity)
    {
        quantity = Math.Min(quantity, GetCurSessionHP());
        if (quantity <= 0)
            return;

        if (gestureEnabled)
            RemoveSymbols(curGestureList.Count - quantity, quantity);
        else
            hp -= quantity;
    }

    public bool SubstractHealth(InputGestureType gesture)
    {
        int index = IndexOfMatch(gesture);
        if (index >= 0)
            RemoveSymbols(index, 1);
        return index >= 0;
    }

    public bool ContainGesture(InputGestureType gesture) => IndexOfMatch(gesture) >= 0;

    /// <summary>0 for a wild creature in its ball, and for a member that is knocked out.</summary>
    public int GetCurSessionHP() => gestureEnabled ? curGestureList.Count : hp;

    public int GetTotalHP() => hp;

    public int GetLives() => lives;

    /// <summary>Makes the current session the last, so that the next ball catches the creature.</summary>
    public void DeleteLives()
    {
        if (lives <= 0)
            return;

        hp -= lives * GameTools.maxHealth;
        lives = 0;
    }

    private static int SessionsFor(int symbols) => Maths.CeilToInt((float)symbols / GameTools.maxHealth);

    /// <summary>On Normal only the first symbol can be hit.</summary>
    private int IndexOfMatch(InputGestureType gesture)
    {
        int index = curGestureList.IndexOf(gesture);
        return index > 0 && GameTools.gameDifMode == GameDifficultMode.Normal ? -1 : index;
    }

    private void RemoveSymbols(int index, int count)
    {
        curGestureList.RemoveRange(index, count);
        hp -= count;
        if (curGestureList.Count == 0)
            lives--;
    }
}
