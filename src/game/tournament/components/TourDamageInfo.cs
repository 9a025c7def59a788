/// <summary>A volley's damage, before the elements have made it stronger or weaker.</summary>
public sealed record TourDamageInfo(int damage, Entity target, EleType damElement);
