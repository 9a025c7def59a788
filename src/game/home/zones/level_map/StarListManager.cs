/// <summary>A centred row of stars, of which the first few are lit.</summary>
public sealed class StarListManager : SceneComponent
{
    public required StarManager sampleStar;
    public float disBtwStar = 0.3f;

    private readonly List<StarManager> starList = [];
    private bool isInit;

    public void Init()
    {
        // The sample is itself the first star; the flag keeps later calls from adding it twice.
        if (!isInit)
            starList.Add(sampleStar);
        isInit = true;
    }

    public void Init(int count) => Init(count, count);

    public void Init(int current, int max)
    {
        Init();
        while (starList.Count < max)
            starList.Add(sampleStar.Spawn(sampleStar.Object.Parent));

        for (int i = 0; i < starList.Count; i++)
        {
            // Centred on 0 for the stars in use: with max 3 and a gap of 0.3 they stand at -0.3, 0
            // and 0.3.
            starList[i].Object.LocalPosition = sampleStar.Object.LocalPosition.WithX((i - (max - 1) / 2f) * disBtwStar);
            // The list never shrinks, so stars beyond a smaller max are hidden and kept for later.
            starList[i].SetActive(i < max);
            starList[i].SetStar(i < current);
        }
    }
}
