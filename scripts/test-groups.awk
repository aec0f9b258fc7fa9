# Shares the test classes out among processes: awk -v jobs=N -f test-groups.awk SECONDS_FILE CLASSES_FILE
# Prints one line of classes for each process, the longest first. A process starts at a few seconds of compiling the game's
# code, which is most of what a short class costs, so the classes are packed into about N processes of an Nth of the whole
# each, and what is left over runs last. SECONDS_FILE gives the classes' seconds as ./test.sh writes them; a class that it
# does not name counts as a short one.
BEGIN { Unmeasured = 1 }

NR == FNR { if ($1 ~ /^[0-9.]+$/) measured[$2] = $1; next }

{
    count++
    name[count] = $0
    seconds[count] = $0 in measured ? measured[$0] : Unmeasured
    total += seconds[count]
}

END {
    # The longest first, each into the first process that has room for it.
    for (i = 2; i <= count; i++)
        for (j = i; j > 1 && seconds[j] > seconds[j - 1]; j--) {
            swap = seconds[j]; seconds[j] = seconds[j - 1]; seconds[j - 1] = swap
            swap = name[j]; name[j] = name[j - 1]; name[j - 1] = swap
        }
    room = total / jobs
    for (i = 1; i <= count; i++) {
        for (group = 1; group <= groups && load[group] + seconds[i] > room; group++)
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
        print members[group]
}
