// A world made by a test is the current one for every thread (the scenes' builders find their sprites through it), so
// the tests of this assembly that make worlds take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
