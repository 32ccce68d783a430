/// <summary>Leaves its object, and everything below it, unmasked.</summary>
public class RRVSkipMasking_ver1 : Component;
