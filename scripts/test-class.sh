#!/usr/bin/env bash
# Runs one test class, keeps its output in a log, and shows that only when it fails: test-class.sh ASSEMBLY LOG_FOLDER CLASS
log=$2/$3
if timeout 20m dotnet "$1" -class "$3" -noLogo -noColor >"$log" 2>&1; then
    echo "ok      $3 ($SECONDS s)"
else
    echo "FAILED  $3"$'\n'"$(cat "$log")"
    exit 1
fi
