# Shares the test classes out among processes: awk -v jobs=N [-v seed=S] [-v alone=1] -f test-groups.awk SECONDS_FILE CLASSES_FILE
# Prints one line for each process: the seconds that its classes are expected to take, then the classes, the longest first.
# A process starts at a few seconds of compiling the game's code, which is most of what a short class costs, so the classes are
# packed into about N processes of an Nth of the whole each, and what is left over runs last. SECONDS_FILE gives the classes'
# seconds as ./test.sh writes them; a class that it does not name counts as a short one.
#   seed   packs the classes in an order drawn from it rather than the longest first, so that each finds other neighbours
#   alone  gives each class a process of its own
BEGIN { Unmeasured = 1 }

NR == FNR { if ($1 ~ /^[0-9.]+$/) measured[$2] = $1; next }

{
    count++
    name[count] = $0
    seconds[count] = $0 in measured ? measured[$0] : Unmeasured
    total += seconds[count]
}

END {
    if (seed != "") {
        srand(seed)
        for (i = count; i > 1; i--) {
            j = int(rand() * i) + 1
            swap = seconds[i]; seconds[i] = seconds[j]; seconds[j] = swap
            swap = name[i]; name[i] = name[j]; name[j] = swap
        }
    } else
        for (i = 2; i <= count; i++)
            for (j = i; j > 1 && seconds[j] > seconds[j - 1]; j--) {
                swap = seconds[j]; seconds[j] = seconds[j - 1]; seconds[j - 1] = swap
                swap = name[j]; name[j] = name[j - 1]; name[j - 1] = swap
            }

    # Each into the first process that has room for it.
    room = total / jobs
    for (i = 1; i <= count; i++) {
        for (group = 1; group <= groups && (load[group] + seconds[i] > room || alone); group++)
            ;
        if (group > groups)
            groups = group
        load[group] += seconds[i]
        members[group] = members[group] (members[group] == "" ? "" : " ") name[i]
    }

    # The processes that take longest start first.
    for (i = 2; i <= groups; i++)
        for (j = i; j > 1 && load[j] > load[j - 1]; j--) {
            swap = load[j]; load[j] = load[j - 1]; load[j - 1] = swap
            swap = members[j]; members[j] = members[j - 1]; members[j - 1] = swap
        }
    for (group = 1; group <= groups; group++)
        printf "%d %s\n", load[group] + 0.999, members[group]
}
