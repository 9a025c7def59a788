using static Ui;

/// <summary>Builds a creature's symbol bar.</summary>
public static class FlatHealthBarLayout
{
    /// <summary>Lifts the row clear of the creature's head.</summary>
    private const float Rise = 0.21f;

    /// <summary>The number of sessions stands on the row's right end, clear of its tiles.</summary>
    private const float SessionsRise = 0.7f;

    public static SceneObject Build()
    {
        var plate = Image("frame_HP_1");
        var block = SceneObject.Sample(BuildBlock);
        var sessions = Heading(size: 0.5f).Colored(Theme.Gold).AlignedRight();
        var keeper = new SymbolRowKeeper { plate = plate, sessions = sessions, restingHeight = Rise };
        var row = Group(Group(plate, block), Group(sessions).At(0, SessionsRise)).Having(keeper);
        return Group(row.At(0, Rise)).Having(new FlatHealthBarManager
        {
            blockSample = block.Get<FlatHealthBlock>(),
            barSprite = plate,
            multipleText = sessions,
            keeper = keeper,
        });
    }

    private static SceneObject BuildBlock()
    {
        var frame = Image("frame_gesture_1");
        var symbol = Image(null);
        return Group(frame, symbol).Having(new FlatHealthBlock { hpBlock = frame, gesture = symbol });
    }
}
