namespace QZ;

/// <summary>The food cabinet, whose wheels want the price of the basket painted on it.</summary>
public class M2_4_FoodCabient : LockSliderText;
