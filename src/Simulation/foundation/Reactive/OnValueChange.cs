/// <summary>A change notice without arguments.</summary>
public delegate void OnValueChange();

/// <summary>A change notice that carries the new value.</summary>
public delegate void OnValueChange<in T>(T value);
